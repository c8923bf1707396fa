namespace Tidewhisker.Engine;

/// <summary>What a routine yields: how long to sleep, in game time.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
