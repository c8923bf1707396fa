namespace Tidewhisker.Game;

/// <summary>The magic worms: upgrading the boat may bring twice the fish for a moment.</summary>
public sealed class SurfaceFishBoostHandler(Item magicWormsItem) : Base_ItemBoostHandler(magicWormsItem), ISingleton
{
    static float Chance => ValueModifier.TotalOf<Skills.DoubleSurfaceFishChance>();

    protected override void OnStart() => SkillManager.Instance.OnSkillLevelChanged += (skill, _) =>
    {
        if (skill.IsTierSkill && IsEquipped && TlxHelper.DidRollWithChance(Chance))
            Activate();
    };
}
