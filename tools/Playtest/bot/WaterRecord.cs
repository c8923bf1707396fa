namespace Tidewhisker.Playtest;

/// <summary>How a water was first reached, and how the bot fared while it was the deepest it had been.</summary>
public sealed record WaterRecord(
    int Level, double PlayedMinutes, int Day, double ElapsedDays, int Tier, long Experience)
{
    // Over fewer of the rod's catches, one shoal more or less decides the figure.
    const int LeastCatches = 60;

    internal int Catches { get; set; }
    internal double Swiped { get; set; }
    internal double Hooked { get; set; }

    /// <summary>What swiping earned over what the rod did in the same time. Bosses and gulls do not count.</summary>
    public double? SwipeToRod => Catches >= LeastCatches ? Math.Round(Swiped / Hooked, 1) : null;

    /// <summary>The first meeting with this water's boss.</summary>
    public BossFight? Boss { get; internal set; }
}
