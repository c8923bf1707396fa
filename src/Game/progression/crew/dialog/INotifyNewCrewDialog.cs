/*
 * Runs the crew card in two modes, chosen by IsNewCrew on the notification. OnIGNHasBeenSet picks
 * the parts for the mode, OnAboutToOpen fills in costs and bonuses, and OnFrame keeps buttons,
 * countdown and cooldown cover current. An offer is sold through PurchaseCrewMemberHandler, while
 * a hired cat's skill is levelled or activated directly.
 */
namespace Tidewhisker.Game;

/// <summary>Sells a cat that offers to join, or upgrades a hired one and uses its skill.</summary>
public sealed class INotifyNewCrewDialog : InGameNotificationDialog<IGNNewCrew>
{
    internal Image portraitImage = null!;
    internal Label title = null!;
    internal Label description = null!;
    internal Label levelLabel = null!;
    internal Label expireLabel = null!;
    internal Label unlockLabel = null!;
    internal Label upgradeLabel = null!;
    internal Label activateLabel = null!;
    internal Button unlockButton = null!;
    internal Button upgradeButton = null!;
    internal Button activateButton = null!;
    internal Node inviteFriendsButton = null!;
    internal Node levelTag = null!;
    internal Image cooldownCover = null!;
    internal BonusLines attributes = null!;

    /// <summary>
    /// The seconds last written to the label, so OnFrame rebuilds the text only when the number
    /// changes.
    /// </summary>
    int shownSeconds;

    public bool IsNewCrewDialog => inGameNotification.IsNewCrew;

    static Skill UnlockSkill => SkillManager.Instance.UnlockCrewMemberSkill;

    Skill Skill => inGameNotification.Skill;

    /// <summary>
    /// A cooldown is rounded up, so 0.2 seconds still reads as 1 and 0 appears only when it is
    /// over.
    /// </summary>
    int SecondsLeft => int.CreateSaturating(
        IsNewCrewDialog ? inGameNotification.ExpiresInSeconds : MathF.Ceiling(Skill.GetTotalSecondsLeftOnCooldown()));

    public void Unlock()
    {
        if (IsSettled)
            return;
        RemoveDialog();

        // The cat may have come aboard by some other way while its offer was open.
        if (Skill.CurrentLevel > 0)
            return;
        // Has to be set before Buy: the handler reads and clears it when the bought good arrives,
        // and without it would draw a cat at random.
        PurchaseCrewMemberHandler.OverrideRandomWithCrewMember = Skill;
        PurchaseCrewMemberHandler.Buy();
    }

    public void Upgrade()
    {
        if (!Skill.TryLevelUp())
            return;
        // Ends a punch still running, so that repeated upgrades each start from the resting scale.
        attributes.Node.KillTweens(complete: true);
        attributes.Node.PunchScale(0.1f, 0.4f);
        UpdateUI();
        EncryptedPlayerPrefs.Save();
    }

    public void Activate()
    {
        if (Skill.IsActiveSkill)
        {
            Skill.Activate();
            EncryptedPlayerPrefs.Save();
        }
        // Closes for a cat without an active skill as well; its button then only dismisses the
        // card.
        Close(false);
    }

    protected override void OnIGNHasBeenSet()
    {
        var info = Skill.Info;
        icon.Node.Name = IsNewCrewDialog ? "crewOfferIcon" : Skill.AssetName;
        icon.medallion.Sprite = Skin.Medallion(info.IconBgColor, NotificationLayout.IconSize);
        // For a hired cat this is just the starting value; UpdateActivationState then sets it each
        // frame.
        icon.ShowsBadge = IsNewCrewDialog || Skill.IsActiveSkill;
        portraitImage.Sprite = info.Icon;
        (ribbonTitle.Text, title.Text, description.Text) = (info.TitleText, info.MiscText, info.DescriptionText);
        unlockButton.Node.Active = IsNewCrewDialog;
        levelTag.Active = activateButton.Node.Active = !IsNewCrewDialog;
        upgradeButton.Node.Active = !IsNewCrewDialog && !info.IsFacebookCrew;
        inviteFriendsButton.Active = info.IsFacebookCrew;
        activateLabel.Text = Skill.IsActiveSkill ? Texts.Get("crew.useSkill") : Texts.Get("crew.ok");
        // An offer has no level to show or follow, so it gets a countdown and skips the
        // subscription below.
        if (IsNewCrewDialog)
        {
            icon.SetCountdown(() => inGameNotification.ExpiresInSeconds);
            return;
        }
        // The event reports only later changes, so the current level is shown by hand first.
        ShowLevel(Skill, LevelChange.Initialization);
        Skill.OnSkillLevelUp += ShowLevel;
        // Without this the skill would go on calling a destroyed card.
        WhenDestroyed(() => Skill.OnSkillLevelUp -= ShowLevel);
    }

    protected override void OnAboutToOpen() => UpdateUI();

    protected override void OnFrame()
    {
        // The cover and badge sit on the icon, which is visible while the card is closed, so this
        // runs before the IsOpen check.
        if (!IsNewCrewDialog && Skill.IsActiveSkill)
            UpdateActivationState();
        if (!IsOpen)
            return;
        UpdateButtons();
        if (SecondsLeft != shownSeconds)
            UpdateExpireLabel();
    }

    void ShowLevel(Skill skill, LevelChange change) =>
        icon.SetCaption(levelLabel.Text = SkillTexts.Level(skill.CurrentLevel), skill.Info.IconBgColor);

    void UpdateUI()
    {
        unlockLabel.Text = $"{UnlockSkill.CostForNextLevelUp}<sprite name=gem>";
        upgradeLabel.Text = Skill.Info.HasLevelUpDependency ? Texts.Get("crew.cannotUpgrade")
            : Skill.IsMaxLevel ? Texts.Get("crew.maxLevel")
            : Texts.Format("crew.upgradeCost", ("gems", Skill.CostForNextLevelUp));
        // Each line pairs what the next level gains with the total at the current one.
        attributes.Show(Skill.SkillBehaviours.Select(each =>
            SkillTexts.Gain(each, Skill.NextLevel) + SkillTexts.Total(each, Skill.CurrentLevel)));
        UpdateButtons();
        UpdateExpireLabel();
    }

    /// <summary>
    /// Repeated each frame while open, because gems, cooldown and tournament state can change
    /// without the card being told.
    /// </summary>
    void UpdateButtons()
    {
        var isRacing = TournamentManager.Instance.IsInsideTournament;
        unlockButton.Interactable = UnlockSkill.IsAvailableForLevelUp && !isRacing;
        upgradeButton.Interactable =
            Skill.IsAvailableForLevelUp && !Skill.Info.HasLevelUpDependency && !isRacing;
        activateButton.Interactable = !Skill.IsOnCooldown;
    }

    void UpdateExpireLabel()
    {
        // Also records the number just shown, which OnFrame compares against.
        var time = TlxHelper.FromSecondsToHoursMinutesSecondsFormat(shownSeconds = SecondsLeft);
        // An empty time means nothing is left: an offer then shows its last-chance text, a hired
        // cat no text.
        expireLabel.Text = (IsNewCrewDialog, time) switch
        {
            (true, "") => Texts.Get("crew.lastChance"),
            (true, _) => Texts.Get("crew.offerCountdown") + time,
            (false, "") => "",
            (false, _) => Texts.Get("crew.skillCooldown") + time,
        };
    }

    // Read from the clock rather than tweened, since a cooldown also runs while the game is away.
    void UpdateActivationState()
    {
        // The part of the cooldown still to run: 15 seconds left of 60 gives 0.25. Testing for
        // "not above 0" also counts the NaN of 0 / 0 as ready.
        var share = Math.Min(1, Skill.GetTotalSecondsLeftOnCooldown() / Skill.Cooldown);
        var isReady = !(share > 0);
        // The badge still holds last frame's state here, so it punches only on the frame when the
        // skill becomes ready.
        if (isReady && !icon.ShowsBadge)
            icon.badge.PunchScale(1, 0.5f);
        (icon.ShowsBadge, cooldownCover.Node.Active) = (isReady, !isReady);
        if (!isReady)
            cooldownCover.Level = share;
    }
}
