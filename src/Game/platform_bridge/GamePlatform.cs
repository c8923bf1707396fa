namespace Tidewhisker.Game;

/// <summary>What the game asks of the device it runs on, beyond the engine.</summary>
public sealed record GamePlatform
{
    /// <summary>Set before the loading scene is shown.</summary>
    public static GamePlatform Current { get; set; } = null!;

    public required INativeSdk NativeSdk { get; init; }
    public required IAnalyticsClient Analytics { get; init; }
    public required IBilling Billing { get; init; }
    public required IVibrator Vibrator { get; init; }
    public required IWeb Web { get; init; }
    public required IDatabase Database { get; init; }

    /// <summary>Where a tester puts the marker folder.</summary>
    public required string ExternalStorage { get; init; }
}
