namespace Tidewhisker.Game;

/// <summary>The surface: it scrolls while the boat travels, comes in three qualities and rests while covered.</summary>
public sealed class Water : Component, ISingleton
{
    public enum WaterMode
    {
        /// <summary>No surface: a still seabed.</summary>
        Hidden,

        /// <summary>Moving light under the fish.</summary>
        Simple,

        /// <summary>Moving light over the fish, which waver in it.</summary>
        Refractive,
    }

    /// <summary>World units a second that pass at full speed.</summary>
    const float BaseBoatSpeed = 5;

    internal WaterSurface simple = null!;
    internal WaterSurface refractive = null!;
    internal StillSeabed still = null!;

    WaterMode waterMode = WaterMode.Refractive;
    bool isCovered;

    /// <summary>World units that the boat has travelled since the game started.</summary>
    public double Distance { get; private set; }

    /// <summary>The mode that is drawn. The player's low quality setting overrules the measured one.</summary>
    public WaterMode ShownMode => SettingsManager.Instance.IsHighQuality ? waterMode : WaterMode.Hidden;

    public void SetLowQuality() => waterMode = WaterMode.Hidden;

    public void SetMediumQuality() => waterMode = WaterMode.Simple;

    public void SetHighQuality() => waterMode = WaterMode.Refractive;

    protected override void OnStart()
    {
        ScreenManager.Instance.OnScreenTransitionStarted += (_, _) => isCovered = false;
        ScreenManager.Instance.OnScreenTransitionEnded +=
            (screen, _) => isCovered = screen is ScreenManager.Screen.Map or ScreenManager.Screen.Shop;
    }

    protected override void OnFrame()
    {
        Distance += BaseBoatSpeed * BoatMovementHandler.TravelSpeed * Time.Delta;
        var mode = isCovered ? (WaterMode?)null : ShownMode;
        still.Node.Alpha = mode == WaterMode.Hidden ? 1 : 0;
        simple.Node.Alpha = mode == WaterMode.Simple ? 1 : 0;
        refractive.Node.Alpha = mode == WaterMode.Refractive ? 1 : 0;
    }
}
