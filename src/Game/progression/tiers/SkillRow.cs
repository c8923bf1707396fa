/*
 * Ties a list row to one skill and redraws it whenever that skill changes. OnUpdateUI must hand
 * over the skill first; until then the property throws, enabling draws nothing and no listener is
 * added. Subclasses supply only Refresh, which has to read everything from the skill because the
 * event details are dropped.
 */
namespace Tidewhisker.Game;

/// <summary>A list row that keeps up with its skill's level, price and availability while it is shown.</summary>
public abstract class SkillRow : UIListItem<Skill>
{
    Skill? skill;

    public Skill Skill => skill ?? throw new InvalidOperationException("The row has no skill yet.");

    public sealed override void OnUpdateUI(Skill content)
    {
        skill = content;
        Refresh();
    }

    protected abstract void Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (skill is not null)
            Refresh();
    }

    protected override void OnShouldRegisterListeners()
    {
        skill?.OnSkillLevelUp += Skill_OnChanged;
        skill?.OnSkillAvailabilityChanged += Skill_OnChanged;
        skill?.OnSkillCostChange += Skill_OnChanged;
    }

    protected override void OnShouldUnregisterListeners()
    {
        skill?.OnSkillLevelUp -= Skill_OnChanged;
        skill?.OnSkillAvailabilityChanged -= Skill_OnChanged;
        skill?.OnSkillCostChange -= Skill_OnChanged;
    }

    /// <summary>
    /// Generic so that one method fits all three events, whose second arguments differ in type.
    /// </summary>
    void Skill_OnChanged<T>(Skill changed, T detail) => Refresh();
}
