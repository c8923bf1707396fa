namespace Tidewhisker.Game;

/// <summary>Turns the time away into cash: a little is paid at once, and more goes through the dialog.</summary>
// Its start pays for the time away, at the rate of the levels that the skills' start has loaded.
[StartsAfter(typeof(SkillManager))]
public sealed partial class Offline_Manager(UIOfflineFishingDialog offlineDialog) : Base_OfflineManager, ISingleton
{
    const float DialogDelaySeconds = 2;
    const float ReplaceDelaySeconds = 1;

    readonly AwaySettings settings = Content.Settings<AwaySettings>();
    readonly List<IHasGPM> hasGPMObjects = [];

    // What the dialog shows or is about to, and what came in while it was open and waits for its turn.
    AwayEarnings afkGeneratedCash;
    AwayEarnings queued;

    /// <summary>Every payout: its amount, and whether a video multiplied it.</summary>
    public event Action<BigInteger, bool>? OnAFKCashCollected;

    /// <summary>Raised once the dialog's cash is paid.</summary>
    public event Action<UIOfflineFishingDialog>? OnAfkDialogClosed;

    /// <summary>Cash per minute, of all catchers together.</summary>
    public BigInteger CurrentGPM => hasGPMObjects.Aggregate(BigInteger.Zero, (sum, source) => sum + source.GetGPM());

    public static float MaxAllowedAfkTimeInSeconds =>
        SkillManager.Instance.GetCurrentTotalValueFor<Skills.CapacityAfkHours>() * 60 * 60;

    public void RegisterGPMGenerator(IHasGPM source) => hasGPMObjects.Add(source);

    public void UnregisterGPMGenerator(IHasGPM source) => hasGPMObjects.Remove(source);

    protected override void OnCreate() => offlineDialog.OnClose += () =>
    {
        CollectPending(offlineDialog.DoubleUpMultiplier);
        OnAfkDialogClosed?.Invoke(offlineDialog);
    };

    protected override void OnUserReturn(bool fromAppRestart, DateTime time, float afkTimeInSeconds)
    {
        base.OnUserReturn(fromAppRestart, time, afkTimeInSeconds);
        var earnings = Compute(Math.Max(0, afkTimeInSeconds));
        if (fromAppRestart)
            earnings += TakeOverFromLastRun();

        if (offlineDialog.IsOpen && afkTimeInSeconds >= settings.AfkThresholdInSeconds)
        {
            queued += earnings;
            StartRoutine(ReplaceDialog());
        }
        else
        {
            Offer(earnings);
        }

        HandlePressedNotification();
    }

    static int CappedAFKTimeInSeconds(float seconds) =>
        int.CreateSaturating(MathF.Min(seconds, MaxAllowedAfkTimeInSeconds));

    AwayEarnings Compute(float seconds)
    {
        var factor = SkillManager.Instance.GetCurrentTotalValueFor<Skills.AfkCollectedValueIncrease>()
            * (CappedAFKTimeInSeconds(seconds) / 60f);
        return new AwayEarnings(factor > 0 ? CurrentGPM.MultiplyFloat(factor) : 0, seconds);
    }

    void Offer(AwayEarnings earnings)
    {
        var isLittle = CappedAFKTimeInSeconds(earnings.Seconds) <= settings.AfkThresholdInSeconds;

        // The run may be over before the dialog is due, and its cash would then be offered to the real game.
        if (!isLittle && TournamentManager.Instance.IsInsideTournament)
            return;

        if (isLittle || afkGeneratedCash != default)
        {
            CollectAFKCash(earnings.Cash, didDoubleUp: false);
            return;
        }

        afkGeneratedCash = earnings;
        this.RunAfterDelay(DialogDelaySeconds, ShowDialog);
    }

    IEnumerable<Wait> ReplaceDialog()
    {
        yield return Wait.Seconds(ReplaceDelaySeconds);

        // A video under way was asked for by the open dialog, and is to multiply that one's cash.
        while (SDKSupervisorDemo.ins.ADSPlaying)
            yield return Wait.Frame;
        if (queued == default)
            yield break;

        offlineDialog.Close(false);
        Offer(queued);
        queued = default;
    }

    void ShowDialog()
    {
        if (TournamentManager.Instance.IsInsideTournament)
        {
            this.RunAfterDelay(DialogDelaySeconds, ShowDialog);
            return;
        }

        if (afkGeneratedCash.Cash <= 0 && settings.AfkTimeSkill.CurrentLevel <= 0)
        {
            afkGeneratedCash = default;
            return;
        }

        offlineDialog.Open();
        offlineDialog.SetUpDialog(afkGeneratedCash.Cash, afkGeneratedCash.Seconds);
    }

    void CollectPending(int multiplier)
    {
        var cash = afkGeneratedCash.Cash * multiplier;
        afkGeneratedCash = default;
        CollectAFKCash(cash, didDoubleUp: multiplier > 1);
        EncryptedPlayerPrefs.Save();
    }

    void CollectAFKCash(BigInteger amount, bool didDoubleUp)
    {
        var listeners = OnAFKCashCollected ?? throw new InvalidOperationException(
            "OnAFKCashCollected is missing a listener. At the very least ResourceManager should listen to the event.");
        listeners(amount, didDoubleUp);
    }
}
