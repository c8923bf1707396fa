using R3;

namespace Tidewhisker.Game;

/// <summary>Shows what the boat earned alone. A video multiplies it, and closing collects it.</summary>
public sealed class UIOfflineFishingDialog : UpgradeDialogTween
{
    readonly Skill afkTimeSkill = Content.Settings<AwaySettings>().AfkTimeSkill;

    internal Label earnedText = null!;
    internal Label awayTimeLabel = null!;
    internal UIMeter awayTimeMeter = null!;
    internal Label loadingAdsText = null!;
    internal Label multiplyAmountLabel = null!;
    internal Label x2 = null!;
    internal Label successOnDoubleLabel = null!;
    internal Node successOnDouble = null!;
    internal Button doubleUpButton = null!;
    internal Button moreTimeButton = null!;
    BigInteger earned;
    float afkTime;

    /// <summary>What this showing's cash is multiplied by: 1 until the video has been watched.</summary>
    public int DoubleUpMultiplier { get; private set; } = 1;

    public static int GetIdleDoubleUpMultiplier() => int.CreateSaturating(
        2 + SkillManager.Instance.GetCurrentTotalValueFor<Skills.IdleDoubleUpMultiplierBonus>());

    public void SetUpDialog(BigInteger earned, float afkTime)
    {
        (this.earned, this.afkTime, DoubleUpMultiplier) = (earned, afkTime, 1);
        DialogInteractionHandler.Instance.DisableCloseByClickingShade = true;
        x2.Node.KillTweens();
        (doubleUpButton.Node.Active, successOnDouble.Active, x2.Node.Active) = (true, false, false);
        var times = GetIdleDoubleUpMultiplier();
        multiplyAmountLabel.Text = times <= 2 ? Texts.Get("away.double") : Texts.Format("away.multiplied",
            ("times", times));
        earnedText.Text = Shown(earned);
        ShowVideoState(Texts.Get("away.byAd"));
        ShowAwayTime();
    }

    public void OnDoubleUpClicked() => Ads.ShowVideo(ADS_Placement.DoubleUp, DoubleUp);

    public void OnIncreaseMaximumAwayTime() =>
        UIActiveCrewMembersList.Instance.GetUIInGameNotificationItemFor(afkTimeSkill)?.OnListItemClick();

    public override void Close(bool destroyOnFinish)
    {
        if (!IsOpen)
            return;

        DialogInteractionHandler.Instance.DisableCloseByClickingShade = false;
        base.Close(destroyOnFinish);
        MoneyBurst.Play(earnedText.Node, earnedText.Text);
    }

    protected override void OnCreate()
    {
        Own(SDKSupervisorDemo.ins.SubscribeSDKHasVideoADS().Subscribe(_ => ShowVideoState(Texts.Get("away.watchAd"))));
        SkillManager.Instance.OnSkillLevelChanged += (skill, _) =>
        {
            if (skill == afkTimeSkill)
                ShowAwayTime();
        };
    }

    void ShowVideoState(string invitation)
    {
        doubleUpButton.Interactable = Ads.IsVideoAvailable;
        loadingAdsText.Text = Ads.IsVideoAvailable ? invitation : Texts.Get("away.loadingAd");
    }

    // What the dialog pays, in the header's own form.
    static string Shown(BigInteger cash) => CashFormatter.SimpleToCashRepresentation(cash, 3, false, true);

    // A longer stay keeps the sentence it opened with: a bare "x/y", or the same words in traditional characters and
    // an English unit, would read as a fault on a screen in simplified Chinese. A stay past the cap reads as the cap,
    // in the same form as any other.
    void ShowAwayTime()
    {
        var maxAfkTime = Offline_Manager.MaxAllowedAfkTimeInSeconds / 3600;
        var hours = Math.Min(afkTime / 3600, maxAfkTime);
        var span = string.Create(CultureInfo.InvariantCulture, $"{hours:F1}/{maxAfkTime:F1}");
        awayTimeLabel.Text = Texts.Format("away.awayFor", ("emphasis", Theme.AwayTime), ("span", span));
        awayTimeMeter.SetMax(maxAfkTime);
        awayTimeMeter.SetCurrent(hours);
        moreTimeButton.Interactable = afkTimeSkill.CurrentLevel > 0;
    }

    void DoubleUp()
    {
        DoubleUpMultiplier = Math.Max(2, GetIdleDoubleUpMultiplier());
        (doubleUpButton.Node.Active, successOnDouble.Active) = (false, true);
        successOnDoubleLabel.Text = Texts.Format("away.multiplied", ("times", DoubleUpMultiplier));
        x2.Text = $"x{DoubleUpMultiplier}";

        var stamp = x2.Node;
        (stamp.Active, stamp.Alpha, stamp.Scale, stamp.Y) = (true, 1, default, doubleUpButton.Node.Y);
        stamp.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        stamp.MoveY(earnedText.Node.Y, 0.5f).Eased(Ease.InBack).Then(() =>
        {
            stamp.FadeTo(0, 0.3f);
            earnedText.Node.PunchScale(0.2f, 0.6f);
            earnedText.Text = Shown(earned * DoubleUpMultiplier);
        });
    }
}
