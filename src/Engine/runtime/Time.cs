namespace Tidewhisker.Engine;

/// <summary>Frame time. The game always steps 60 times a second; <see cref="Scale"/> slows game time alone.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame, and in its one physics step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The smoothed real time between two drawn pictures, as the window measures it.</summary>
    public static float SmoothDrawInterval { get; set; } = UnscaledDelta;

    internal static void Reset() => (Scale, Delta, Now, Frame) = (1, UnscaledDelta, 0, 0);

    internal static void Advance()
    {
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Frame++;
    }
}
