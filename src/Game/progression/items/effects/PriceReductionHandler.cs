namespace Tidewhisker.Game;

/// <summary>The ticket: it takes a percentage off the price of every tier skill.</summary>
public sealed class PriceReductionHandler(Item ticketItem) : Component
{
    // Created after the item manager, so the attribute is already up to date when these handlers run.
    protected override void OnCreate()
    {
        ticketItem.OnItemEquipStateChanged += (_, _) => UpdateValues();
        ticketItem.OnItemLevelUp += (_, _, _, _) => UpdateValues();
    }

    static void UpdateValues()
    {
        var reduction = ValueModifier.TotalOf<Skills.TierSkillsPriceReduction>();
        foreach (var skill in SkillManager.Instance.AllTierSkills)
        {
            skill.SetCostReduction(reduction);
            SkillManager.Instance.CanSkillBeLeveledUp(skill, true);
        }
    }
}
