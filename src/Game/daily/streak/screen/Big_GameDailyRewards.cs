namespace Tidewhisker.Game;

/// <summary>One of the coming big rewards: its bobber, or a tick once its day has been reached.</summary>
public sealed class Big_GameDailyRewards : Component
{
    internal Image bobber = null!;
    internal Image bgImage = null!;
    internal Node checkMark = null!;
    internal Label dayLabel = null!;

    public void SetReward(int currentDay, int rewardDay)
    {
        var visuals = DailyGiftManager.Instance.GetDailyGiftContentPossibilitiesForStreak(rewardDay).Visuals;
        var isReached = currentDay >= rewardDay;
        (dayLabel.Text, bobber.Sprite) = (Texts.Format("streak.bigReward", ("day", rewardDay)), visuals.BobblerIcon);
        (bobber.Node.Active, checkMark.Active) = (!isReached, isReached);
        bgImage.Sprite = Skin.Tile(visuals.Color.Lighter(isReached ? 0.35f : 0.75f));
    }
}
