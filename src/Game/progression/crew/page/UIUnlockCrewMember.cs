/*
 * Sells a random cat for gems and keeps its own price and status text current. A press either
 * orders through PurchaseCrewMemberHandler or opens the missing-gems dialog. While listeners are
 * registered, changes in gems or crew levels lead to UpdateCostLabel, which works out the whole
 * state afresh.
 */
namespace Tidewhisker.Game;

/// <summary>The crew list's first entry, which sells a random cat.</summary>
public sealed class UIUnlockCrewMember : UIListItem<UIUnlockCrewMember.UnlockCrewMemberContent>
{
    public sealed class UnlockCrewMemberContent : IListItemContent
    {
        public UIListItem GetPrefab() => CrewPageLayout.HireEntry();
    }

    internal Label unlockLabel = null!;
    internal PriceButton unlockButton = null!;

    static Skill UnlockSkill => SkillManager.Instance.UnlockCrewMemberSkill;

    /// <summary>
    /// Whether hiring is possible at all, leaving gems aside; the next property adds whether the
    /// unlock skill can be levelled.
    /// </summary>
    static bool IsHiring => !TournamentManager.Instance.IsInsideTournament
        && SkillManager.Instance.GetCrewMembersAvailableForPurchase().Count > 0;

    static bool IsUnlockCrewmemberAvailable => IsHiring && UnlockSkill.IsAvailableForLevelUp;

    public void UnlockRandomCrewMember()
    {
        if (IsUnlockCrewmemberAvailable)
        {
            PurchaseCrewMemberHandler.Buy();
            return;
        }
        // A cost beyond the range of int is capped at 2,147,483,647 instead of overflowing.
        DialogInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()
            ?.OpenWithMissingGems(int.CreateSaturating(UnlockSkill.CostForNextLevelUp));
    }

    public override void OnUpdateUI(UnlockCrewMemberContent content) => UpdateCostLabel();

    protected override void OnShouldRegisterListeners()
    {
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;
        SkillManager.Instance.OnSkillLevelChanged += SkillManager_OnSkillLevelChanged;
        // Catches up with changes missed while nothing was listening.
        UpdateCostLabel();
    }

    protected override void OnShouldUnregisterListeners()
    {
        // The managers may already be gone when the entry is torn down, in which case there is
        // nothing to detach from.
        ResourceManager.InstanceOrNull?.OnResourceChanged -= ResourceManager_OnResourceChanged;
        SkillManager.InstanceOrNull?.OnSkillLevelChanged -= SkillManager_OnSkillLevelChanged;
    }

    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type == ResourceType.Gems)
            UpdateCostLabel();
    }

    void SkillManager_OnSkillLevelChanged(Skill skill, LevelChange change)
    {
        // A hire or reset changes how many cats are waiting, not only the price.
        if (skill.Info.IsCrew)
            UpdateCostLabel();
    }

    void UpdateCostLabel()
    {
        var waiting = SkillManager.Instance.GetCrewMembersAvailableForPurchase().Count;
        if (IsHiring)
            unlockButton.Show($"{UnlockSkill.CostForNextLevelUp}<sprite name=gem>", IsUnlockCrewmemberAvailable);
        else
            unlockButton.ShowText(Texts.Get("crew.none"));
        // The reasons are tried in order, so a tournament hides the others: with three cats
        // waiting during a race, the label still gives the tournament text.
        unlockLabel.Text = IsHiring ? Texts.Format("crew.waitingOnPier", ("waiting", waiting))
            : TournamentManager.Instance.IsInsideTournament ? Texts.Get("crew.noHiringInTournament")
            : SkillManager.Instance.CrewMembers.All(cat => cat.CurrentLevel > 0) ? Texts.Get("crew.allAboard")
            : Texts.Get("crew.noneOnPier");
    }
}
