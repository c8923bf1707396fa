/*
 * Holds the amounts rolled for one chest, along with its list rules: it is not clearable and it
 * outlasts a reset. The dialog reads the gems from here and keeps its own unlock state.
 */
namespace Tidewhisker.Game;

/// <summary>A locked chest of gems, fished out of the water.</summary>
public sealed class INotifyGemChest : InnerGameNotify, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => GemChestLayout.Item();

    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.GemChest;
    public override bool RemoveOnReset => false;

    public int MinRandomGemAmount { get; set; } = 10;
    public int MaxRandomGemAmount { get; set; } = 27;
    public int MinRandomCrownAmount { get; set; } = 1;
    public int MaxRandomCrownAmount { get; set; } = 3;
    public int GemAmount { get; set; }
    public int CrownAmount { get; set; }

    /// <summary>
    /// The bounds must be set before this runs. Nothing guards against a second call, which would
    /// roll both amounts anew.
    /// </summary>
    public override void OnCreated()
    {
        GemAmount = Rng.Range(MinRandomGemAmount, MaxRandomGemAmount);
        CrownAmount = Rng.Range(MinRandomCrownAmount, MaxRandomCrownAmount);
    }
}
