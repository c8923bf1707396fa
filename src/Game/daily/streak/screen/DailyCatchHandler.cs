/*
 * Runs the catch screen on top of DailyGiftManager, which holds the streak and the gifts. Show
 * draws the present state, and plays the break instead of offering the bobber when the streak has
 * lapsed. Tapped collects today's gift, lays out its rewards and moves the big rewards on when the
 * last of them is reached.
 */
namespace Tidewhisker.Game;

/// <summary>The daily catch screen: the row of days, the bobber and its rewards, and the big rewards to come.</summary>
public sealed class DailyCatchHandler : Component
{
    internal readonly Big_GameDailyRewards[] bigRewards = new Big_GameDailyRewards[DailyGiftManager.BigRewardCount];
    internal DailyCatchDayRow days = null!;
    internal DailyCatchBobberTween bobberTween = null!;
    internal DailyCatchInfoPopup dailyCatchInfoPopup = null!;
    internal StreakBreakTween streakBreakTween = null!;
    internal Node RewardHolder = null!;
    internal Node RewardButtonHolder = null!;
    internal Node BrokenRewardButtonHolder = null!;
    internal Node farewell = null!;

    /// <summary>
    /// Set once the break has played, so that a further Show does not play it again on the same
    /// screen.
    /// </summary>
    bool isBroken;

    static DailyGiftManager Gifts => DailyGiftManager.Instance;

    public void Show()
    {
        var streak = Gifts.CurrentDayStreak;
        UpdateBigRewards(streak, Gifts.GetBigRewardsDays(), popTween: true);
        bobberTween.SetBobber(streak + 1);
        days.UpdateDay(streak);
        if (!Gifts.IsWithinStreak && !isBroken)
            BreakSayStreak();
    }

    public void Tapped()
    {
        // A lapsed streak must first be settled by the broken streak's buttons, so a tap does
        // nothing until then.
        if (!Gifts.IsGiftAvailable || !Gifts.IsWithinStreak)
            return;
        bobberTween.Pull();
        days.CurrentDay.Opened();
        // Read before collecting, so that the cells can still show the set that today's gift
        // belongs to. The streak is read again afterwards.
        var bigRewardDays = Gifts.GetBigRewardsDays();
        GenerateReward(Gifts.OpenAndCollect());

        var streak = Gifts.CurrentDayStreak;
        UpdateBigRewards(streak, bigRewardDays, popTween: false);
        // Only reaching the last day of the old set brings in the next one. If that set ended on
        // day 7 and the streak is now 7, the last cell pops, and a second later the new set
        // replaces all of them.
        if (bigRewardDays[^1] != streak)
            return;
        bigRewards[^1].Node.KillTweens();
        bigRewards[^1].Node.Scaled(0).ScaleTo(1, 0.4f);
        Delay(1, () => UpdateBigRewards(streak, Gifts.GetBigRewardsDays(), popTween: true));
    }

    public void ShowInfoPopup(int bigRewardIndex) =>
        dailyCatchInfoPopup.Show(Gifts.GetBigRewardsDays()[bigRewardIndex], bigRewardIndex);

    public void HideInfoPopup() => dailyCatchInfoPopup.Hide();

    protected override void OnStart() => StartBobber();

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.C))
            dailyCatchInfoPopup.Show(3, 1);
    }

    void StartBobber() => bobberTween.CatchBobbing();

    void UpdateBigRewards(int currentStreak, List<int> bigRewardDays, bool popTween)
    {
        foreach (var (i, cell) in bigRewards.Index())
        {
            cell.SetReward(currentStreak, bigRewardDays[i]);
            if (!popTween)
                continue;
            cell.Node.KillTweens();
            // The cells pop in from left to right, starting at 0.2, 0.4 and 0.6 seconds for
            // indexes 0, 1 and 2.
            cell.Node.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(0.2f + 0.2f * i);
        }
    }

    void GenerateReward(DailyGiftContent reward)
    {
        var looks = RewardVisualAttributes.Of(reward).ToList();
        var tiles = DailyRewardItem.LayOut(RewardHolder, looks.Count, columns: looks.Count > 8 ? 5 : 4);
        var turn = -1;
        foreach (var (tile, look) in tiles.Zip(looks))
        {
            // Looks that join the previous one share its turn and so appear together. Turns 0, 1
            // and 2 start at 0.3, 0.55 and 0.8 seconds, while info tiles appear without delay.
            turn += look.JoinsPrevious ? 0 : 1;
            var isInfo = look.IsInfo ?? false;
            Delay(isInfo ? 0 : 0.3f + 0.25f * turn, () => tile.SetValues(look, isInfo));
        }
        farewell.Active = true;
        farewell.Faded(0).FadeTo(1, 0.4f).After(0.3f);
    }

    void BreakSayStreak()
    {
        isBroken = true;
        (RewardButtonHolder.Active, BrokenRewardButtonHolder.Active) = (false, true);
        BrokenRewardButtonHolder.Scale = new Vector2(0, 0.5f);
        BrokenRewardButtonHolder.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        // The cracked day is shown only after the whole cell has gone, and the streak is read at
        // that moment.
        days.CurrentDay.Shatter(delay: 0.6f).Then(() => streakBreakTween.BreakStreakEffect(Gifts.CurrentDayStreak));
    }
}
