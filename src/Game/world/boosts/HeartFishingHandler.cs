using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The heart power-up: for a while, every ordinary fish is a heart fish.</summary>
public sealed class HeartFishingHandler(Skill heartFishingSkill)
    : Base_FishBoostHandler(heartFishingSkill, FishBehaviour.FishType.Special11, new Color(1, 0, 0), "boost-heart"),
        ISingleton
{
    protected override BigInteger GetMultiplier(BigInteger baseValue) =>
        baseValue + baseValue.MultiplyFloat(MathF.Truncate(TotalOf<Skills.HeartFishValueMultiplier>()) / 100);
}
