/*
 * Keeps the meter, its colour and the goal icon in step with the player's cash and with
 * DeepWaterSkill. OnStart subscribes to both and then draws once, since the events tell only of
 * later changes. A change of cash moves just the meter's current value, while the skill's events
 * redraw everything through ShowPrice.
 */
namespace Tidewhisker.Game;

/// <summary>The header's meter of cash towards the price of the next water.</summary>
public sealed class UIMainHeader : Component
{
    internal UIMeterBigInteger dwLvlProgressMeter = null!;
    internal Image goal = null!;

    protected override void OnStart()
    {
        var skill = SkillManager.Instance.DeepWaterSkill;
        skill.OnSkillLevelUp += (_, _) => ShowPrice(skill);
        skill.OnSkillCostChange += (_, _) => ShowPrice(skill);
        skill.OnSkillAvailabilityChanged += (_, _) => ShowPrice(skill);
        ResourceManager.Instance.OnResourceChanged += (type, _, total) =>
        {
            if (type == ResourceType.Cash)
                dwLvlProgressMeter.SetCurrent(total);
        };
        ShowPrice(skill);
    }

    void ShowPrice(Skill skill)
    {
        // At the top level there is no next price to show, so the maximum becomes 0.
        dwLvlProgressMeter.SetMax(skill.IsMaxLevel ? 0 : skill.CostForNextLevelUp);
        dwLvlProgressMeter.SetCurrent(ResourceManager.Instance.GetResourceAmount(ResourceType.Cash));

        // A tournament's waters are not for sale.
        var canSail = skill.IsAvailableForLevelUp && !TournamentManager.Instance.IsInsideTournament;
        dwLvlProgressMeter.SetColor(canSail ? Theme.Confirm : Theme.Teal);
        // The star goes before the other two: a finished skill shows it whether or not canSail
        // holds.
        goal.Sprite = Sprite.Named(skill.IsMaxLevel ? "icons/star" : canSail ? "icons/arrow-up" : "icons/lock");
    }
}
