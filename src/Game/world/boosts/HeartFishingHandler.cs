using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The heart power-up: for a while, every ordinary fish is a heart fish.</summary>
public sealed class HeartFishingHandler(Skill heartFishingSkill)
    : Base_FishBoostHandler(heartFishingSkill, FishBehaviour.FishType.Special11, Look)
{
    static BoostLook Look =>
        new(Theme.HeartBoostTint, Theme.HeartBoostGlow, Sprite.Named("fishing/heart"),
            AudioClip.Named("boost-heart"));

    protected override BigInteger GetMultiplier(BigInteger baseValue) =>
        baseValue + baseValue.MultiplyFloat(MathF.Truncate(TotalOf<Skills.HeartFishValueMultiplier>()) / 100);
}
