/*
 * Decides once, in OnStart, whether there is a chest offer, and puts its card in the shop. A saved
 * offer that still runs and is unsold comes before a new one. The card holds the same record as
 * this manager and marks the purchase on it, so OnSave writes that mark without being told.
 */
namespace Tidewhisker.Game;

/// <summary>Shelves the monthly chest for a day, when the game starts on its date.</summary>
public sealed class SpecialChestOfferManager(Node parentForSpecialOffer) : Component, ISingleton
{
    const string KEY_CURRENT_SPECIAL_CHEST_OFFER = "KEY_CURRENT_SPECIAL_CHEST_OFFER";

    readonly ChestOfferSettings settings = Content.Settings<ChestOfferSettings>();
    SpecialOfferChestItem? currentSpecialChestOffer;

    bool IsDue => Clock.LocalNow.Day == settings.DayOfMonth
        && SkillManager.Instance.DeepWaterSkill.LifetimeLevel >= settings.DwLvlThreshold;

    protected override void OnStart()
    {
        var saved = EncryptedPlayerPrefs.GetJson<SpecialOfferChestItem>(KEY_CURRENT_SPECIAL_CHEST_OFFER);
        // With nothing saved the pattern fails as well, and the date and level decide.
        currentSpecialChestOffer = saved is { SecondsUntilExpiration: > 0, WasPurchased: false } ? saved
            : IsDue ? NewOffer()
            : null;
        if (currentSpecialChestOffer is not null)
            parentForSpecialOffer.Add(ChestOfferLayout.Card(currentSpecialChestOffer, settings));
    }

    protected override void OnSave()
    {
        if (currentSpecialChestOffer is null)
            EncryptedPlayerPrefs.DeleteKey(KEY_CURRENT_SPECIAL_CHEST_OFFER);
        else
            EncryptedPlayerPrefs.SetJson(KEY_CURRENT_SPECIAL_CHEST_OFFER, currentSpecialChestOffer);
    }

    /// <summary>
    /// The day runs from this moment and not from midnight: an offer received at 18:00 lasts until
    /// 18:00 the next day, and a restart in between restores it.
    /// </summary>
    SpecialOfferChestItem NewOffer() => new()
    {
        ItemChest = settings.ItemChestToOffer.Id,
        IapSKU = settings.ChestIapSKU,
        Received = Clock.Provider.GetUtcNow(),
    };
}
