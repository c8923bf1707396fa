using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The shop's gold boost: for a while, every ordinary fish is a goldfish.</summary>
public sealed class GoldFishingHandler(Skill goldFishingSkill)
    : Base_FishBoostHandler(goldFishingSkill, FishBehaviour.FishType.Special0, yellow, "boost-gold"), ISingleton
{
    public const string ItemId = "kolvern.boost_goldfish";
    public const string Description = "召唤一群高价值的金鱼";

    static readonly Color yellow = new(1, 0.9215686f, 0.01568628f);

    public void DisableGoldFishing() => Skill.FastForward(Skill.GetTotalSecondsLeftOnCooldown());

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
