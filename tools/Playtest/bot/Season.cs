namespace Tidewhisker.Playtest;

/// <summary>The seasonal event that is running, if any.</summary>
static class Season
{
    public static INotifyEventChallengesDialog? Dialog => InnerGameNotifyManager.Instance
        .GetUIInGameNotificationItem(InnerGameNotify.IN_GAME_NOTIFY.ChallengeEvent)
        .Select(item => item.Dialog).OfType<INotifyEventChallengesDialog>().FirstOrDefault();

    /// <summary>What the basket costs, once it is as cheap as it will get.</summary>
    public static int? BasketPrice => Dialog is { EventContent: { HasUnlockedBigReward: false } running } dialog
        && running.TicketsHeld >= running.ReductionConsumable.MaxAmount ? dialog.CostToUnlockRemaining : null;

    /// <summary>In the open dialog, claims one goal or buys the basket. False when there is nothing to take.</summary>
    public static bool TakeReward(Hand hand)
    {
        var button = Dialog?.Node.Subtree().FirstOrDefault(node => node is { Name: "claimGoal", Active: true })
            ?? (BasketPrice <= Purse.Gems ? Dialog!.Node.Find("buyBasket") : null);
        return button is not null && (button.ActiveInScene || hand.Tap("tab1", 0.4)) && hand.ScrollAndTap(button);
    }
}
