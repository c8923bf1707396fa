using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

// A pressed system notification brings the player back with a few words of its own, which may lead to a screen.
public sealed partial class Offline_Manager
{
    public const string FullCapacity = "FullCapacity";
    public const string WheelBonus = "WheelBonus";
    public const string DailyGift = "DailyGift";
    public const string SpecialOffer = "SpecialOffer";
    public const string Lobster = "Lobster";
    public const string TournamentEnded = "TournamentEnded";
    public const string UnlockedChest = "UnlockedChest";

    /// <summary>Far longer than any notification's own words: the rest is not read.</summary>
    const int LongestPayload = 4096;

    string? lastPressedNotification;

    /// <summary>What the platform hands over when the player presses one of the game's system notifications.</summary>
    /// <param name="payload">A JSON object whose "u" names the notification, or that name alone.</param>
    public void OnPushNotificationReceived(string payload)
    {
        if (payload.Length > LongestPayload)
        {
            Log.Warning($"A pressed notification's payload of {payload.Length} characters was not read.");
            return;
        }

        lastPressedNotification = NameIn(payload);
        HandlePressedNotification();
    }

    static string NameIn(string payload)
    {
        try
        {
            if (JsonNode.Parse(payload) is JsonObject json && json.TryGetPropertyValue("u", out var name))
                return name?.GetValueKind() == JsonValueKind.String ? (string)name! : "";
        }
        catch (JsonException)
        {
            // Plain words, then.
        }

        return payload;
    }

    void HandlePressedNotification()
    {
        var isOfferOn = lastPressedNotification == SpecialOffer
            && (SpecialOfferManager.Instance.IsAnySpecialOfferActive
                || HolidayOfferManager.Instance.IsAnyOffersActive());
        var leadsToShop = lastPressedNotification == WheelBonus || isOfferOn;
        if (leadsToShop && !TournamentManager.Instance.IsInsideTournament)
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Shop);
        lastPressedNotification = null;
    }
}
