namespace Tidewhisker.Game;

/// <summary>What the game asks of the device it runs on, beyond the engine.</summary>
public sealed record GamePlatform
{
    public static GamePlatform Current { get => field ??= new GamePlatform(); set; }

    public INativeSdk? NativeSdk { get; init; }
    public IAnalyticsClient? Analytics { get; init; }
    public IBilling Billing { get; init; } = null!;
    public IVibrator? Vibrator { get; init; }
}
