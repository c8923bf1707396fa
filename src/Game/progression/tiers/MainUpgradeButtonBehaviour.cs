/*
 * Sells levels of one skill at a time from a queue of skills that cash can pay for. SkillManager's
 * availability events put skills in the queue or take them off, and the head of the queue becomes
 * the offer whose icon, level and price are shown. A tap reaches OnSkillPartPressed through the
 * button, and OnFrame calls the same method repeatedly during a hold. The fields must be bound
 * before OnCreate runs, since it already uses the button and its look.
 */
namespace Tidewhisker.Game;

/// <summary>Offers the cash upgrade that has been affordable the longest. A tap buys a level, a hold buys on.</summary>
public sealed class MainUpgradeButtonBehaviour : Component, ISingleton
{
    const float HoldSeconds = 0.5f;
    const float RepeatSeconds = 0.1f;
    const float FeedbackRise = 96;

    internal Button skillUpgradeButton = null!;
    internal MainUpgradeButtonLook look = null!;
    internal Image skillPartImage = null!;
    internal Label levelLabel = null!;
    internal Label priceLabel = null!;
    internal Node skillsToLevelUpHolder = null!;
    internal Label skillsToLevelUpLabel = null!;
    internal Node upgradeInfoFeedbackLabelPositioner = null!;

    readonly List<Skill> upgradableSkillsList = [];
    Skill? offered;
    bool isDown, isActivated;
    float buttonOnDownTime, upgradeTimeInterval;

    public Skill? OfferedSkill => offered;

    public void OnSkillPartPressed()
    {
        if (offered is not { } skill)
            return;

        SpawnUpgradeInfoFeedback(skill);
        if (skill.TryLevelUp())
            AudioManager.Instance.OneShooter("upgrade");
        // Read after the purchase, because TryLevelUp can end the offer through the availability
        // event, and a button that has just been switched off must not bounce.
        if (isActivated)
            look.Bounce();
    }

    public void OnMenuPartPressed()
    {
        Node.KillTweens(complete: true);
        Node.Scale = new Vector2(0.8f);
        Node.ScaleTo(1, 0.6f).Eased(Ease.OutElastic);
    }

    protected override void OnCreate()
    {
        SkillManager.Instance.OnSkillAvailabilityChanged += Skillmanager_OnSkillAvailabilityChanged;
        var listener = EventTriggerListener.Get(skillUpgradeButton.Node);
        listener.OnDown = _ => (isDown, buttonOnDownTime, upgradeTimeInterval) = (true, 0, 0);
        listener.OnUp = _ => isDown = false;
        DeactivateButton();
    }

    protected override void OnStart()
    {
        var tier = SkillManager.Instance.TierSkill;
        // Runs the tier skill's present state through the handler, so that it can be offered
        // without waiting for its next event.
        Skillmanager_OnSkillAvailabilityChanged(tier, tier.IsAvailableForLevelUp);
    }

    protected override void OnFrame()
    {
        if (!isDown || (buttonOnDownTime += Time.Delta) < HoldSeconds)
            return;
        // The interval starts counting only once the hold time is reached. With frames of 0.02 s
        // the first held purchase comes after about 0.58 s and later ones about 0.1 s apart.
        if ((upgradeTimeInterval += Time.Delta) < RepeatSeconds)
            return;

        upgradeTimeInterval = 0;
        // With no offer left the hold ends here, so a skill that becomes affordable later is not
        // bought until the button is pressed again.
        isDown = offered is not null;
        OnSkillPartPressed();
    }

    // Counters and the other core skills are nominally paid in cash too, but they are not for sale here.
    static bool Accepts(Skill skill) => skill is { IsActiveSkill: false, Info.PurchaseWith: ResourceType.Cash }
        && (skill.IsTierSkill || skill.Info.IsCrew || skill == SkillManager.Instance.TierSkill);

    void Skillmanager_OnSkillAvailabilityChanged(Skill skill, bool available)
    {
        if (!Accepts(skill))
            return;

        // The list keeps the order of arrival. If A and B are affordable and A drops out, B is
        // offered; when A returns it queues behind B.
        if (!available)
            upgradableSkillsList.Remove(skill);
        else if (!upgradableSkillsList.Contains(skill))
            upgradableSkillsList.Add(skill);

        SetNumberOfSkillsToLevelUp(upgradableSkillsList.Count);
        SetUpgradableSkill(upgradableSkillsList.FirstOrDefault());
        if (offered is null)
            DeactivateButton();
        else if (!isActivated)
            ActivateButton();
    }

    void SetNumberOfSkillsToLevelUp(int count)
    {
        skillsToLevelUpHolder.KillTweens(complete: true);
        if (count == 0)
        {
            // The label keeps its old number while the badge shrinks away.
            skillsToLevelUpHolder.ScaleTo(0, 0.2f);
            return;
        }

        skillsToLevelUpLabel.Text = $"{count}";
        skillsToLevelUpHolder.Scale = Vector2.One;
        skillsToLevelUpHolder.PunchScale(0.5f, 0.5f);
    }

    void SetUpgradableSkill(Skill? skill)
    {
        // The handlers leave the old skill before joining the new one, so a skill that stays on
        // offer is still subscribed just once.
        offered?.OnSkillLevelUp -= Skill_OnSkillLevelUp;
        offered?.OnSkillCostChange -= Skill_OnSkillCostChange;
        offered = skill;
        offered?.OnSkillLevelUp += Skill_OnSkillLevelUp;
        offered?.OnSkillCostChange += Skill_OnSkillCostChange;
        ShowOffer();
    }

    // Paying for a level can take its skill off the list before this hears of it, so show what is on offer now.
    void Skill_OnSkillLevelUp(Skill skill, LevelChange change) => ShowOffer();

    void Skill_OnSkillCostChange(Skill skill, BigInteger cost) => ShowOffer();

    void ShowOffer()
    {
        if (offered is null)
            return;

        skillPartImage.Sprite = offered.Info.Icon;
        levelLabel.Text = SkillTexts.Level(offered.CurrentLevel);
        priceLabel.Text = CashFormatter.SimpleToCashRepresentation(offered.CostForNextLevelUp, 1, false, false, "0.#");
    }

    /// <summary>
    /// The assignments run before the call, so isActivated and Interactable are already set when
    /// the look changes.
    /// </summary>
    void ActivateButton() => look.Show(skillUpgradeButton.Interactable = isActivated = true);

    void DeactivateButton() => look.Show(skillUpgradeButton.Interactable = isActivated = false);

    void SpawnUpgradeInfoFeedback(Skill skill)
    {
        var behaviour = skill.SkillBehaviours[0];
        var gain = $"<b>{SkillTexts.Signed(behaviour, behaviour.GetTotalValueAtLevel(1))} </b>";
        RisingText.Show(Node, upgradeInfoFeedbackLabelPositioner.WorldPosition,
            TlxHelper.FindBracketAndReplace(behaviour.Description, gain), FeedbackRise, 0.8f, Ease.OutQuad);
    }
}
