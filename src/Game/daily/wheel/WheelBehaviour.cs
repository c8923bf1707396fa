/*
 * Decides when the wheel may spin, draws the sector and pays for it. A press goes through
 * WatchAdAndSpinWheel, which uses a free spin or a video, to SpinTheWheel and Turn; after
 * SpinSeconds, PayResult hands out the reward. The result is fixed at the start, and WheelFace
 * only acts it out through OnTurnStarted and OnTurnEnded. The pending sector is stored, so a spin
 * cut short is replayed and paid at the next start.
 */
using static Tidewhisker.Game.WheelRewardAndChances;

namespace Tidewhisker.Game;

/// <summary>The rules of the shop's wheel. A sector is drawn and saved as a spin starts, and paid as it ends.</summary>
public sealed class WheelBehaviour : Component, ISingleton
{
    public const float SpinSeconds = 2;

    const string PendingSectorKey = "KEY_WHEEL_PENDING_SECTOR";
    const string contentId_wheelJackpot = "contentId_wheelJackpot";
    const string contentId_wheelSingleReward = "contentId_wheelSingleReward";
    const int NoSector = -1;

    readonly WheelRewardAndChances rewardAndChances = Content.Settings<WheelRewardAndChances>();
    readonly Skill freeSpinSkill = Content.Settings<EconomySettings>().FreeSpinSkill;
    /// <summary>
    /// Holds the drawn result from Turn until PayResult, and doubles as the spinning flag.
    /// </summary>
    AnglePair? pending;

    /// <summary>Raised as a spin starts.</summary>
    public static event Action? OnWheelSpun;

    /// <summary>With whether the jackpot was hit, and the gems that it paid.</summary>
    public static event Action<bool, int>? OnWheelSpinFinished;

    public event Action<AnglePair>? OnTurnStarted;

    /// <summary>Raised once the sector is paid.</summary>
    public event Action<AnglePair>? OnTurnEnded;

    public bool IsSpinning => pending is not null;
    public bool IsLoadingAd { get; private set; }
    public bool HasFreeSpin => freeSpinSkill.CurrentLevel > 0;

    public void GetRandomSlice()
    {
        Analytics.Send("Slot_shopWin_Appear");
        WatchAdAndSpinWheel(ADS_Placement.SpinWheel);
    }

    /// <summary>Spends the free spin if one is held, and asks for a video otherwise.</summary>
    public void WatchAdAndSpinWheel(ADS_Placement placement)
    {
        if (IsSpinning || IsLoadingAd)
            return;
        if (HasFreeSpin)
        {
            SpinTheWheel(rewardAndChances.GetRandomAnglePair());
            freeSpinSkill.SetCurrentLevel(freeSpinSkill.CurrentLevel - 1, LevelChange.SoftReset);
            return;
        }
        if (!Ads.IsVideoAvailable)
            return;

        // Set before the video is requested, so that a callback which comes at once can clear it
        // and is not overwritten afterwards.
        IsLoadingAd = true;
        Ads.ShowVideo(placement, cancelled: () => IsLoadingAd = false, reward: () =>
        {
            IsLoadingAd = false;
            Analytics.Send("Slot_mainAds_Start");
            SpinTheWheel(rewardAndChances.GetRandomAnglePair());
            Analytics.Send("Slot_mainAds_End");
        });
    }

    public void SpinTheWheel(AnglePair pair)
    {
        if (IsSpinning)
            return;
        OnWheelSpun?.Invoke();
        Turn(pair);
        // Saves only after Turn, because OnSave writes the sector that Turn has set.
        EncryptedPlayerPrefs.Save();
    }

    protected override void OnStart()
    {
        freeSpinSkill.OnSkillLevelUp += (_, _) =>
            CrownExpGranterManager.Instance.UpdateCrownExpGranterState(GranterLocation.Create(ADS_Placement.SpinWheel));
        // Picks up a spin that was cut short. The stored -1, or any number that is no sector, is
        // passed over. Turn is called directly, so OnWheelSpun is not raised a second time for the
        // same spin.
        if (EncryptedPlayerPrefs.GetInt(PendingSectorKey, NoSector) is >= 0 and < SectorCount and var interrupted)
            Turn(rewardAndChances.AnglePairOf(interrupted));
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.L))
            SpinTheWheel(rewardAndChances.GetRandomAnglePair());
    }

    protected override void OnSave() => EncryptedPlayerPrefs.SetInt(PendingSectorKey, pending?.Sector ?? NoSector);

    /// <summary>
    /// The gems set off from the wheel if there is one, and from the default position otherwise.
    /// </summary>
    static void PayGems(int amount, string contentId, ResourceChangeReason reason) => GemGainVisual.Instance.GainGems(
        amount, WheelFace.InstanceOrNull?.PrizePosition ?? default,
        ResourceChangeData.Earn(contentId, amount, ResourceType.Gems, reason));

    void Turn(AnglePair pair)
    {
        pending = pair;
        OnTurnStarted?.Invoke(pair);
        Delay(SpinSeconds, () => PayResult(pair));
    }

    void PayResult(AnglePair pair)
    {
        // Cleared before anything is paid, so that the save at the end stores no sector. Otherwise
        // the same spin would be paid again at the next start.
        pending = null;
        var row = pair.Reward;
        var (bonus, jackpot) = (SkillManager.Instance.FishValueBonusSkill, SkillManager.Instance.JackpotSkill);
        // The bonus is only ever raised here: a multiplier of 2 leaves a level of 3 as it is, and
        // does not activate it again.
        if (bonus.CurrentLevel < row.Multiplier)
        {
            bonus.SetCurrentLevel(row.Multiplier, LevelChange.SoftReset);
            bonus.Activate();
        }
        if (row.HasGem)
            PayGems(1, contentId_wheelSingleReward, ResourceChangeReason.WheelSingle);
        var jackpotPaid = 0;
        if (row.IsJackpot)
        {
            // The payout is the saved-up level plus the bonus from the modifiers. The level is
            // reset before the loop below, so this turn's other gems already count towards the
            // next jackpot.
            jackpotPaid = jackpot.CurrentLevel + ValueModifier.WholeTotalOf<Skills.WheelJackpotAmountBonus>();
            PayGems(jackpotPaid, contentId_wheelJackpot, ResourceChangeReason.WheelJackpot);
            jackpot.SetCurrentLevel(0, LevelChange.SoftReset);
        }
        foreach (var other in rewardAndChances.RewardChances)
        {
            // Gem sectors that were not hit feed the jackpot. The one that was hit has already
            // been paid to the player.
            if (other.HasGem && other != row)
                jackpot.TryLevelUp();
        }
        // Raised after the jackpot has changed, since WheelFace reads the new level in its
        // handler.
        OnTurnEnded?.Invoke(pair);
        OnWheelSpinFinished?.Invoke(row.IsJackpot, jackpotPaid);
        EncryptedPlayerPrefs.Save();
    }
}
