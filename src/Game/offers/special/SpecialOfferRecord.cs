namespace Tidewhisker.Game;

/// <summary>What an offer has come to in this game, kept by the offer manager so that the offer stays as is.</summary>
sealed class SpecialOfferRecord
{
    // Instants. A weekly offer's window opens at midnight of its day on the player's calendar, and lasts real time.
    public DateTime LastActivated { get; set; } = Clock.Instant(0);
    public DateTime NextActivationDate { get; set; } = Clock.Instant(0);
    public DateTime NextActivationEndDate { get; set; } = Clock.Instant(0);

    public bool HasNotifiedDurationEnd { get; set; }
    public bool HasCompletedNeededQuest { get; set; }
    public SpecialOffer.PurchaseRecordThisWeek ThisWeek { get; set; } = new(default, IsPurchase: false);
}
