namespace Tidewhisker.Game;

/// <summary>Where an ad is asked for. The kit is sent the member's name.</summary>
public enum ADS_Placement
{
    None = -1,
    GemChest,
    DoubleUp,
    SpinWheel,
    SpinWheelDialog,
    QuestExtra,
    PackageExtra,
    GemChestExtra,
    DailyCatchContinue,
    GetMoreFireworks,
}
