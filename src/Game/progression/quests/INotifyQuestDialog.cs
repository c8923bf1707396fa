/*
 * Runs the quest notification's dialog: progress, reward, the claim button and the video that adds
 * gems. Each opening refreshes the labels, and the first also subscribes to the quest, so that
 * later progress reaches the open dialog and the icon. Claim either leads to the quest's screen or
 * pays out, depending on IsCompleted. The bonus lives in the quest's record and not here, so the
 * dialog reads it back through Quest.BonusGems.
 */
using R3;

namespace Tidewhisker.Game;

/// <summary>The current quest: its button leads to where the work is, and then claims the reward.</summary>
public sealed class INotifyQuestDialog : InGameNotificationDialog<INotifyQuest>
{
    public const int WATCH_AD_BONUS_GEMS = 3;

    internal Image picture = null!;
    internal UIMeter progressMeter = null!;
    internal Label progressText = null!;
    internal Label title = null!;
    internal Label description = null!;
    internal Label reward = null!;
    internal Label textClaim = null!;
    internal ButtonLook claimLook = null!;
    internal Button adButton = null!;
    internal ParticleSystem addDubbleEffects = null!;
    internal INotifyQuestIconTween iconTween = null!;

    // The last quest whose finish was reported, kept in the save so that a restart does not report it again.
    const string KEY_REPORTED_FINISHED_TASK = "KEY_REPORTED_FINISHED_TASK";

    /// <summary>
    /// OnAboutToOpen runs at every opening; without this flag each one would add another pair of
    /// handlers.
    /// </summary>
    bool isListening;

    Quest Quest => inGameNotification.Quest;
    bool HasGrantedAdBonus => Quest.BonusGems > 0;

    public void Claim()
    {
        // Once the dialog is settled, a further click must not claim the quest again.
        if (IsSettled)
            return;

        if (!Quest.IsCompleted)
        {
            Close(false);
            ScreenManager.Instance.GoToScreen(Quest.Screen);
            return;
        }

        Analytics.Send("GoalFinish_Claim_Click");
        // A quest notification reports itself as not clearable, so this has to be set before it is
        // closed as done.
        inGameNotification.OverrideClearable = true;
        AudioManager.Instance.OneShooter("quest-claim");
        // Read before Quest.Claim, which raises the quest skill; afterwards the first quest would
        // no longer give index 0.
        if (QuestManager.Instance.GetTaskIndex() == 0)
            InnerGameNotifyManager.Instance.Create(new INotifyFoodTime());
        Quest.Claim();
        // Cleared after the claim, because the gems paid out include the bonus.
        Quest.SetBonusGems(0);
        Close(true);
    }

    public void IncreaseByWatchingAd()
    {
        Analytics.Send("GoalFinish_Ads_Click");
        Ads.ShowVideo(ADS_Placement.QuestExtra, () =>
        {
            Analytics.Send("GoalFinish_Ads_Start");
            Quest.SetBonusGems(WATCH_AD_BONUS_GEMS);
            // Passing false keeps the button in sight during the effects, though the bonus just
            // granted disables it. The next refresh that passes true hides it.
            UpdateUIAdButton(hideButtonIfBonusGranted: false);
            UpdateUI();
            reward.Node.PunchScale(0.3f, 0.3f);
            Node.PunchScale(0.2f, 0.4f, 5, 0.5f);
            addDubbleEffects.Play();
            Analytics.Send("GoalFinish_Ads_End");
        });
    }

    protected override void OnCreate() => Own(SDKSupervisorDemo.ins.SubscribeSDKHasVideoADS()
        .Where(_ => IsOpen).Subscribe(available => adButton.Interactable = available && !HasGrantedAdBonus));

    /// <summary>
    /// The pattern also copes with a null Quest, which a restored notification has until the quest
    /// manager sets it.
    /// </summary>
    protected override void OnFrame() => icon.ShowsBadge = Quest is { IsCompleted: true };

    protected override void OnAboutToOpen()
    {
        UpdateUI();
        UpdateUIAdButton(hideButtonIfBonusGranted: true);
        if (isListening)
            return;

        isListening = true;
        Quest.OnQuestProgress += Quest_OnChanged;
        Quest.OnQuestCompleted += Quest_OnChanged;
        WhenDestroyed(() =>
        {
            Quest.OnQuestProgress -= Quest_OnChanged;
            Quest.OnQuestCompleted -= Quest_OnChanged;
        });
    }

    protected override void OnAboutToReturn() => UpdateProgressLabel();

    void Quest_OnChanged(Quest quest)
    {
        UpdateProgressLabel();
        UpdateUI();
        UpdateUIAdButton(hideButtonIfBonusGranted: true);
    }

    void UpdateUI()
    {
        // Progress can pass the goal, so it is capped for display: 12 of 10 reads 10/10 and the
        // meter stays full.
        var (quests, progress) = (QuestManager.Instance, Math.Min(Quest.Progress, Quest.Goal));
        (textClaim.Text, claimLook.Color) = Quest.IsCompleted ? (Texts.Get("quests.claim"),
            Theme.Confirm) : (Texts.Get("quests.goTo"), Theme.Teal);
        var index = quests.GetTaskIndex();
        // The default of -1 matches no index, so the first quest, at index 0, is reported too.
        if (Quest.IsCompleted && Preferences.Current.GetInt(KEY_REPORTED_FINISHED_TASK, -1) != index)
        {
            // The dialog refreshes on every catch and every opening, but a quest is finished only once.
            Preferences.Current.SetInt(KEY_REPORTED_FINISHED_TASK, index);
            Analytics.Send($"Quest_finish_{index}");
        }

        progressMeter.SetMax(Quest.Goal);
        progressMeter.SetCurrent(progress);
        progressText.Text = $"{progress}/{Quest.Goal}";
        ribbonTitle.Text = Texts.Format("quests.ribbon", ("number", quests.GetTaskIndex() + 1),
            ("count", quests.ChainLength));
        (picture.Sprite, title.Text, description.Text) = (Quest.Picture, Quest.Title, Quest.QuestDescription);
        reward.Text = Texts.Format("quests.reward", ("gems", Quest.GemReward));
    }

    void UpdateUIAdButton(bool hideButtonIfBonusGranted)
    {
        adButton.Node.Active = Quest.IsCompleted && !(hideButtonIfBonusGranted && HasGrantedAdBonus);
        adButton.Interactable = Ads.IsVideoAvailable && !HasGrantedAdBonus;
    }

    void UpdateProgressLabel()
    {
        // The cast avoids integer division, which would give 0 for any unfinished quest. The cut
        // to int rounds down, so 1 of 3 shows as 33.
        if (Quest.IsCompleted)
            iconTween.SetCompleted();
        else
            iconTween.SetOpened((int)((float)Quest.Progress / Quest.Goal * 100));
    }
}
