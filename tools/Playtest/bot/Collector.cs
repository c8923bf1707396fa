/*
 * Collects free rewards and gets dialogs and other screens out of the way of fishing. The static
 * properties read the game's state afresh on each access and tell what is worth doing; the
 * instance methods then act on it through the shared Hand. ClearTheView makes one move per call,
 * so the caller repeats it until it returns false. Shop and UseCat are meant to run only after
 * WantsToShop and ReadyCat say so.
 */
namespace Tidewhisker.Playtest;

/// <summary>Takes all that is free: the side icons' rewards, the shop's gifts, and every video on offer.</summary>
sealed class Collector(GameSession game, Hand hand)
{
    const int MostSpins = 3;
    const int GoodBonus = 3;

    static readonly Vector2 besideAnyDialog = new(0, -930);

    // What is worth pressing in a dialog, best first. Anything else is closed.
    static readonly string[] videos = ["doubleUp", "takeMeal", "continueStreak", "adButton"];
    /// <summary>
    /// Looked at only when no video button is in reach.
    /// </summary>
    static readonly string[] buttons =
    [
        "chestOpening", "newCrewCard", "refreshBoat", "collectAway", "pullBobber", "collectPackage", "collectCage",
        "claimFish", "noReview", "acknowledge",
    ];

    static Skill WheelBonus => SkillManager.Instance.FishValueBonusSkill;

    static Skill FreeChest => Content.Settings<DailySettings>().DailyGiftSkill;

    /// <summary>
    /// An icon that cannot be pressed now is passed over, so a covered one does not hold up those
    /// behind it.
    /// </summary>
    public static Node? IconToOpen => InnerGameNotifyManager.Instance.ActiveNotifications.Select(ign => ign.Type)
        .Distinct().SelectMany(InnerGameNotifyManager.Instance.GetUIInGameNotificationItem)
        .Where(item => IsWorthOpening(item.InGameNotification, item.Dialog))
        .Select(item => item.Dialog.icon.Node).FirstOrDefault(icon => Screen.PressPoint(icon) is not null);

    public static bool HasSomethingToClaim => IconToOpen is not null;

    /// <summary>
    /// UseCat relies on this being non-null, so check it first.
    /// </summary>
    public static Skill? ReadyCat => SkillManager.Instance.CrewMembers
        .FirstOrDefault(cat => cat is { IsActiveSkill: true, CurrentLevel: > 0, IsOnCooldown: false });

    public static bool WantsToShop => SkillManager.Instance.DeepWaterSkill.HighestLevel > 0
        && (!WheelBonus.IsActivated || IsAskedToSpin || !FreeChest.IsOnCooldown);

    /// <summary>
    /// The main upgrade button serves as the probe: if it can be pressed, nothing covers the bottom
    /// bar.
    /// </summary>
    static bool IsBottomBarInReach => Screen.PressPoint(MainUpgradeButtonBehaviour.Instance.Node) is not null;

    static bool IsAskedToSpin => Purse.IsAskedFor(Purse.Counters.WheelSpinCounterSkill);

    /// <summary>Makes one move towards the open sea, and tells whether any was needed.</summary>
    public bool ClearTheView()
    {
        var dialog = DialogInteractionHandler.Instance.ActiveDialogs.LastOrDefault();
        var screen = ScreenManager.Instance.CurrentScreen;
        var isAtSea = screen is not (ScreenManager.Screen.Map or ScreenManager.Screen.Shop);
        if (dialog is null && isAtSea && IsBottomBarInReach)
            return false;

        hand.Lift();
        // When the season has no reward to take, the dialog falls through to the ordinary buttons
        // below.
        if (dialog is INotifyEventChallengesDialog && Season.TakeReward(hand))
            return true;

        var inReach = Screen.Buttons.Select(button => button.Node.Name).ToHashSet();
        if (videos.FirstOrDefault(inReach.Contains) is { } video)
            return hand.WatchVideo(video);
        // The answer to the open dialog comes after the general buttons, and the ways out come
        // last, so a reward in reach is taken before its dialog is closed.
        if (buttons.Append(AnswerTo(dialog)).Concat(["close", "mapBack", "shopBack"]).FirstOrDefault(inReach.Contains)
            is { } button)
            return button == "unlockGemChest" ? hand.WatchVideo(button) : hand.Tap(button, 0.5);
        // Nothing is open and nothing can be pressed, so the bot is let go on even though the
        // bottom bar is out of reach.
        if (dialog is null && isAtSea)
            return false;

        // A dialog without a known button, or another screen without a way back in reach, gets a
        // tap at the edge. It counts as a move whether or not it closed anything.
        hand.Tap(besideAnyDialog, 0.5);
        return true;
    }

    public void UseCat()
    {
        if (hand.Tap(ReadyCat!.AssetName))
            hand.Tap("activateCrew");
    }

    /// <summary>
    /// Leaves the shop open; a later ClearTheView finds "shopBack" and returns to sea.
    /// </summary>
    public void Shop()
    {
        if (!hand.Tap("shopButton", 1))
            return;

        var wheel = Stage.Current.Canvas.Find("spinWheel");
        // Spins until the bonus reaches level 3 and no quest asks for more, with three spins at
        // most. At level 3 and unasked, it does not spin at all.
        for (var spins = 0; spins < MostSpins && (WheelBonus.CurrentLevel < GoodBonus || IsAskedToSpin); spins++)
        {
            if (!hand.ScrollAndTap(wheel, 0.3))
                break;

            // The loop's condition reads the bonus level, so the spin has to finish before it is
            // checked again.
            game.WaitUntil(() => WheelBehaviour.Instance is { IsLoadingAd: false, IsSpinning: false });
        }

        if (!FreeChest.IsOnCooldown)
            hand.ScrollAndTap("collectFreeChest");
    }

    /// <summary>
    /// A quest that is not completed falls to "close", as does having no dialog.
    /// </summary>
    static string AnswerTo(UpgradeDialogTween? dialog) => dialog switch
    {
        INotifyQuestDialog when QuestManager.Instance.CurrentQuest is { IsCompleted: true } => "claimQuest",
        INotifyGemChestDialog => "unlockGemChest",
        INotifyItemChestDialog => "openChest",
        INotifyNewCrewDialog => "unlockCrew",
        _ => "close",
    };

    /// <summary>
    /// Types not named here are never opened. Those with a condition are skipped while there is
    /// nothing to gain, or the bot would keep opening and closing the same icon instead of fishing.
    /// </summary>
    static bool IsWorthOpening(InnerGameNotify ign, InnerGameNotifyDialog dialog) => ign switch
    {
        INotifyQuest or INotifyItemChest or INotifyFoodTime => dialog.icon.ShowsBadge,
        INotifyChallengeEvent => dialog.icon.ShowsBadge || Season.BasketPrice <= Purse.Gems,
        IGNNewCrew => Quartermaster.WantsToHire,
        _ => ign is INotifyPackage or INotifyCage or INotifyGemChest or INotifyNewFish or INotifyDailyGift
            or INotifyLetter or INotifyReview or INotifyConnectFB or INotifyInfo,
    };
}
