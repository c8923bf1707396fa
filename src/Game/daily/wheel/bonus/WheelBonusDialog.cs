namespace Tidewhisker.Game;

/// <summary>The two dialogs that the wheel's bonus can open.</summary>
public enum WheelBonusDialog
{
    /// <summary>The multiplier, its time left and another spin.</summary>
    Wheel,

    /// <summary>A few words, and buttons that lead on.</summary>
    RandomReward,
}
