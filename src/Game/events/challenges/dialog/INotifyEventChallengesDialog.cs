/*
 * Runs one event from start to removal: it loads the event, fills the basket and challenge panels,
 * sells the big reward and removes itself when time is up. Changes in tickets or offers come in as
 * callbacks and lead to UpdateUI, which redraws from the EventContent. The challenge panels
 * refresh themselves from their own challenge's callbacks.
 */
namespace Tidewhisker.Game;

/// <summary>The face of a running event. It loads the event when it starts, and saves it.</summary>
public sealed class INotifyEventChallengesDialog(bool showInfoTabAsFirst)
    : InGameNotificationDialog<INotifyChallengeEvent>
{
    const int InfoTab = 0;
    const int ChallengesTab = 1;
    const float HoursBetweenInfoPages = 24;

    internal TabSwapBehaviour tabs = null!;
    internal Node challengeTabBadge = null!;
    internal Label expiresLabel = null!;
    internal Node uiChallengesParent = null!;
    internal EventBasket basket = null!;
    internal Node specialOfferPositioner = null!;

    float expiryTimer;
    EventRecords records = null!;

    public EventContent EventContent { get; private set; } = null!;

    /// <summary>
    /// At 500 gems with 3 tickets of 0.1 each, this gives (1 - 0.3) * 500 = 350. It stops at zero
    /// however many tickets are held.
    /// </summary>
    public int CostToUnlockRemaining =>
        EventContent.ReductionConsumable.Discounted(EventContent.BigRewardInitialCost, EventContent.TicketsHeld);

    HolidayOffer? OfferOnSale =>
        EventContent.SpecialOfferForEvent is { } offer && !HolidayOfferManager.Instance.IsBought(offer) ? offer : null;

    public void OpenBigReward()
    {
        // The button stays in place after the sale, and then a tap just closes the dialog.
        if (EventContent.HasUnlockedBigReward)
        {
            Close(false);
            return;
        }
        // The price is read once, so that the charge, its record and the missing amount agree.
        // With 200 gems against a price of 350, the dialog below is told 150.
        var (resources, price) = (ResourceManager.Instance, CostToUnlockRemaining);
        if (!resources.TakeGems(price, ResourceChangeData.Spend(
            EventContent.Name, price, ResourceType.Gems, ResourceChangeReason.UnlockEventTreasure)))
        {
            DialogInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()!
                .OpenWithMissingGems(price - (int)resources.GetResourceAmount(ResourceType.Gems));
            return;
        }
        EventContent.Grant();
        Analytics.Send("Challenge_GemPack_buySuccess");
        UpdateUI();
        basket.Celebrate();
    }

    protected override void OnStart()
    {
        (EventContent, records) = (inGameNotification.Asset, InnerGameNotifyManager.Instance.EventRecords);
        // Loading has to come before the listeners are added, because it renews the event's record
        // and the listeners go with the old one.
        EventContent.Load();
        EventContent.Save();
        basket.Fill(EventContent.BigRewardContents);
        foreach (var challenge in EventContent.Challenges)
        {
            challenge.OnGoalCompleted += (_, _) => icon.ShowsBadge = true;
            uiChallengesParent.Add(ChallengeLayout.Panel(EventContent)).SetupChallenge(challenge);
        }
        // An offer already bought is not instantiated at all. One bought later stays in its slot,
        // which UpdateUI hides.
        OfferOnSale?.Instantiate(specialOfferPositioner, Offer_OnBought).DisableShopSpecificUI();
        Listen();
        UpdateUI();
        tabs.SetTab(showInfoTabAsFirst ? InfoTab : ChallengesTab);
    }

    protected override void OnFrame()
    {
        if (!TlxHelper.HasSecondsPassed(1, ref expiryTimer))
            return;
        // An event that runs out is removed even while its dialog is closed; only the text waits
        // for an open dialog.
        if (EventContent.SecondsLeftOnEvent == 0)
            RemoveDialog();
        else if (IsOpen)
            ShowTimeLeft();
    }

    protected override void OnSave() => EventContent.Save();

    protected override void OnAboutToOpen() => UpdateUI();

    protected override void OnReturned() => tabs.SetTab(ChallengesTab);

    void Listen()
    {
        var (ticket, away) = (EventContent.ReductionConsumable, Offline_Manager.Instance);
        // This can only turn the badge off, on reaching the challenges; PushInfoPage turns it on.
        tabs.OnTabChanged += tab => challengeTabBadge.Active &= tab != ChallengesTab;
        ticket.OnGranted += Ticket_OnGranted;
        away.OnAfkDialogClosed += PushInfoPage;
        // The ticket and the offline manager are not owned by this dialog, so its handlers are
        // taken off them here. The event is saved before it is disabled, using the records kept
        // since the start.
        WhenDestroyed(() =>
        {
            EventContent.Save(records.Of(EventContent));
            EventContent.Disable();
            ticket.OnGranted -= Ticket_OnGranted;
            away.OnAfkDialogClosed -= PushInfoPage;
        });
    }

    void Ticket_OnGranted(Base_Consumable ticket, int amount) => UpdateUI();

    void Offer_OnBought(HolidayOffer offer)
    {
        HolidayOfferManager.Instance.MarkOfferAsBought(offer);
        UpdateUI();
    }

    void PushInfoPage(UIOfflineFishingDialog awayDialog)
    {
        // Returning 5 hours after the last showing changes nothing, while returning after 30 hours
        // opens the info page and stamps a new time.
        if (Clock.Since(EventContent.LastShownEventInfo).TotalHours < HoursBetweenInfoPages)
            return;
        EventContent.ShowedInfoNow();
        tabs.SetTab(InfoTab);
        challengeTabBadge.Active = true;
        InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN(inGameNotification);
    }

    void UpdateUI()
    {
        icon.ShowsBadge = false;
        ShowTimeLeft();
        basket.Show(EventContent, CostToUnlockRemaining);
        specialOfferPositioner.Parent!.Active = OfferOnSale is not null;
    }

    void ShowTimeLeft() =>
        expiresLabel.Text = TlxHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(EventContent.SecondsLeftOnEvent);
}
