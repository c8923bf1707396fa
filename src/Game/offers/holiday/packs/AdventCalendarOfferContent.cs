namespace Tidewhisker.Game;

/// <summary>The Christmas calendar's pack. Once bought, it makes way for a present of its contents.</summary>
public sealed class AdventCalendarOfferContent(CalendarPack pack) : HolidayOfferBehaviour
{
    public const InAppPurchase_Placement Placement = InAppPurchase_Placement.SpecialOffer;

    const string contentName_adventCalendarOffer = "OfferInsideAdventCalendar";

    internal Node itemContainDescription = null!;

    /// <summary>With what has just been handed over.</summary>
    public event Action<DailyGiftContent>? OnOpened;

    /// <summary>Shows which items there may be, or puts them away again.</summary>
    public void SetPreviewUI()
    {
        var panel = itemContainDescription;
        panel.KillTweens();
        (panel.Active, panel.Scale, panel.Angle) = (!panel.Active, default, 5);
        panel.ScaleTo(1, 0.8f).Eased(Ease.OutElastic);
        panel.RotateTo(0, 0.5f).Eased(Ease.OutElastic);
    }

    protected override void OnBought()
    {
        var gift = pack.Roll();
        Node.Touchable = false;
        Node.ScaleTo(0, 0.7f).Eased(Ease.InBack);
        foreach (var (item, count) in gift.Items)
            item.ChangeItemAmount(count, ResourceChangeReason.ChristmasCalendarDailyReward);
        GiveGemsAndCrownExp(gift.Gems, Placement, contentName_adventCalendarOffer);
        OnOpened?.Invoke(gift);
    }
}
