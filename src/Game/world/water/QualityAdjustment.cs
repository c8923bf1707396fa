namespace Tidewhisker.Game;

/// <summary>Measures the frame rate once, soon after the start, and gives the water a quality to suit.</summary>
public sealed class QualityAdjustment(Water water) : Component
{
    const int HighMinFps = 40;
    const int MediumMinFps = 24;
    const int StartCheckDelay = 6;
    const int CheckInterval = 10;
    const int Checks = 5;

    protected override void OnStart() => StartRoutine(Check());

    IEnumerable<Wait> Check()
    {
        var sum = 0f;
        for (var sample = 0; sample < Checks; sample++)
        {
            yield return Wait.Seconds(sample == 0 ? StartCheckDelay : CheckInterval / Checks);
            sum += 1 / Time.SmoothDrawInterval;
        }

        var fps = sum / Checks;
        if (fps < MediumMinFps)
            water.SetLowQuality();
        else if (fps < HighMinFps)
            water.SetMediumQuality();
        else
            water.SetHighQuality();
    }
}
