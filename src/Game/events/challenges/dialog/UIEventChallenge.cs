namespace Tidewhisker.Game;

/// <summary>One challenge's panel: its current goal, the progress of its chain and the button that claims.</summary>
public sealed class UIEventChallenge : Component
{
    internal Node contentHolder = null!;
    internal Node completedChallengeText = null!;
    internal Node claimRewardButton = null!;
    internal Super_TemplateText descLabel = null!;
    internal Label currentGoalLbl = null!;
    internal Label progressMeterText = null!;
    internal Label goalRewardAmountLbl = null!;
    internal UIMeterBigInteger progressMeter = null!;
    internal Image rewardIcon = null!;
    internal Color color_meter = Color.Black;
    internal Color color_meterBg = Color.Black;

    EventChallenge currentChallenge = null!;
    bool isStale = true;

    // What a challenge tells is forgotten when its event is loaded again, and the panel lives no longer than that.
    public void SetupChallenge(EventChallenge challenge)
    {
        currentChallenge = challenge;
        challenge.OnGoalProgress += MarkStale;
        challenge.OnGoalClaimed += MarkStale;
    }

    // A second tap kills the first one's punch, and with it the collecting that would have followed.
    public void ClaimGoalReward()
    {
        Analytics.Send("Challenge_takeAnyReward");
        foreach (var part in (Node[])[Node, rewardIcon.Node])
            part.Scaled(1).KillTweens();
        Node.PunchScale(0.3f, 0.2f, 4, 0.5f);
        AudioManager.Instance.OneShooter("event-reward");
        rewardIcon.Node.PunchScale(1.3f, 0.3f, 4, 0.5f).Then(() =>
        {
            currentChallenge.CurrentGoal.CollectReward();
            Node.PunchScale(-0.1f, 0.2f, 4, 0.5f);
        });
    }

    // The bar and its groove are drawn in white, to take the colours of the event they belong to.
    protected override void OnStart()
    {
        progressMeter.MeterImg.Color = color_meter;
        progressMeter.MeterBgImg.Color = color_meterBg;
    }

    // Goals move with every fish, so the texts are only worked out while the panel is on show.
    protected override void OnAfterLayout()
    {
        if (isStale)
            UpdateUI();
        isStale = false;
    }

    void MarkStale(EventChallenge challenge, Base_Goal goal) => isStale = true;

    // A sum of cash reads in its goal's number word on both sides: "$0.500/1.000 百万".
    static string ProgressText(EventChallenge challenge) => challenge.UseBigIntegerCashFormatting
        ? CashFormatter.Progress(challenge.TotalProgress, challenge.TotalRequiredTargetValue, includeDollarSign: true)
        : $"{challenge.TotalProgress}/{challenge.TotalRequiredTargetValue}";

    void UpdateUI()
    {
        var (challenge, goal) = (currentChallenge, currentChallenge.CurrentGoal);
        (rewardIcon.Sprite, goalRewardAmountLbl.Text) = (goal.GoalReward.Icon, $"x{goal.GoalReward.Amount}");
        currentGoalLbl.Text = $"({challenge.CurrentGoalIndex + 1}/{challenge.MaxGoals}) ";
        descLabel.Template = goal.Description;
        descLabel.SetText(challenge.CurrentGoalTargetInWords);
        progressMeter.SetMax(challenge.TotalRequiredTargetValue);
        progressMeter.SetCurrent(challenge.TotalProgress);
        progressMeterText.Text = ProgressText(challenge);
        claimRewardButton.Active = goal.IsClaimable;
        (contentHolder.Active, completedChallengeText.Active) = (!challenge.IsCompleted, challenge.IsCompleted);
    }
}
