/*
 * Gives Base_FishBoostHandler the gold boost's fish type, look and worth; the base dyes the water,
 * swaps the fish and undoes both at the end. Added here are the link to the store good and the
 * move to the main screen.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The shop's gold boost: for a while, every ordinary fish is a goldfish.</summary>
public sealed class GoldFishingHandler(Skill goldFishingSkill)
    : Base_FishBoostHandler(goldFishingSkill, FishBehaviour.FishType.Special0, Look), ISingleton
{
    public const string ItemId = FishStoreAssets.BOOST_GOLDFISH_ITEM_ID;

    static BoostLook Look =>
        new(Theme.GoldBoostTint, Theme.GoldBoostGlow, Sprite.Named("fx/twinkle"),
            AudioClip.Named("boost-gold"));

    public void DisableGoldFishing() => Skill.FastForward(Skill.GetTotalSecondsLeftOnCooldown());

    /// <summary>
    /// The bonus loses its fraction: a base value of 10 with a bonus of 2.5 gives 12.
    /// </summary>
    protected override BigInteger GetMultiplier(BigInteger baseValue) =>
        baseValue + new BigInteger(TotalOf<Skills.GoldFishBonus>());

    protected override void OnCreate()
    {
        base.OnCreate();
        BoostGoods.Link(ItemId, Skill);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        this.RunAfterDelay(0.5f, () => ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main));
    }
}
