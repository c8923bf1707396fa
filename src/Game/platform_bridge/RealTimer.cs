namespace Tidewhisker.Game;

/// <summary>Comes due again and again in real time, whatever the game's time scale. Its owner polls it.</summary>
sealed class RealTimer(double firstSeconds, double periodSeconds)
{
    TimeSpan due = Clock.SinceStart + TimeSpan.FromSeconds(firstSeconds);

    public bool HasComeDue()
    {
        if (Clock.SinceStart < due)
            return false;

        due = Clock.SinceStart + TimeSpan.FromSeconds(periodSeconds);
        return true;
    }
}
