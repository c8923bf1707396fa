/*
 * Brings up special offers and the poll, and photographs them. Offers appear in two ways: as an
 * icon that opens a dialog, which OpenOffer taps, or as a card in the shop. The album gets most of
 * its scenes by starting a new game on a day when the offer is due, and saves each through the
 * local SaveDialog or SaveCard.
 */
namespace Tidewhisker.Playtest;

public static class OffersPlay
{
    extension(GameSession game)
    {
        /// <summary>Claims quests until the starter pack is on offer.</summary>
        public void EarnStarterOffer()
        {
            // Asks again after each claim, so a game where the offer is already active claims
            // nothing.
            while (!SpecialOfferManager.Instance.IsSpecialOfferActive(Content.Get<SpecialOffer>("starter")))
                game.ClaimQuest();
        }

        public void OpenOffer(string name)
        {
            // The icon may take a moment to appear, hence the wait with its limit of 5.
            game.WaitUntil(() => Screen.CanPress($"@{name}-icon"), 5);
            game.Play($"wait 1 \n tap @{name}-icon \n wait 1");
        }

        /// <summary>Quits, and starts again at a local time.</summary>
        public void RestartAt(DateTime time) => game.Restart(Engine.Clock.Until(Engine.Clock.ToUtc(time)).TotalSeconds);
    }

    /// <summary>Nothing in play opens it.</summary>
    public static void OpenPoll() => Stage.Current.Canvas.Find("poll")!.Active = true;

    [Step("earn-starter-offer")]
    static void EarnStarterStep(GameSession game, string[] words) => game.EarnStarterOffer();

    [Step("open-poll")]
    static void OpenPollStep(GameSession game, string[] words) => OpenPoll();

    [Album("offers")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.EarnStarterOffer();
        SaveDialog("starter");
        // ToList reads names and opening dates now, while this game is running, since the loop
        // below replaces it again and again.
        var holidays = Content.All<HolidayOffer>().Where(offer => offer.IsHandledByManager)
            .Select(offer => (offer.AssetName, offer.Availability.GetAvailableDate(), offer.AutoCreateIGN)).ToList();
        // Each day number must fall on the weekday its offer is named after.
        foreach (var (name, day) in new[] { ("wednesday", 9), ("saturday", 12), ("sunday", 13) })
        {
            game = gallery.NewGame(new DateTime(2026, 9, day, 10, 0, 0));
            SaveDialog(name);
        }

        foreach (var (name, opening, isAnnounced) in holidays)
        {
            // Ten hours after the offer opens, so that it is already available when the game
            // starts.
            game = gallery.NewGame(opening.AddHours(10));
            // Offers that create their own notification are opened from an icon; the others are
            // found only as shop cards.
            if (isAnnounced)
                SaveDialog(name);
            else
                SaveCard(name);
        }

        var chest = Content.Settings<ChestOfferSettings>();
        game = gallery.NewGame(new DateTime(2026, 7, chest.DayOfMonth, 10, 0, 0));
        // The level is set before the restart, so that the game starts again with both the day and
        // the depth the chest asks for.
        SkillManager.Instance.DeepWaterSkill.LevelTo(chest.DwLvlThreshold);
        game.Restart();
        SaveCard("monthly-chest");

        // Puts the card into the shop directly, whatever the date, and takes a step before it is
        // tapped.
        Content.Get<HolidayOffer>("advent-calendar").Instantiate(game.Stage.Canvas.Find("offers")!, null);
        game.Step();
        game.TapInShop("calendarOfferInfo");
        game.Wait(1);
        gallery.Save("calendar-preview");

        OpenPoll();
        game.Wait(3.2);
        gallery.Save("poll-question");
        game.Play("tap @pollTop \n wait 1.8");
        gallery.Save("poll-votes");
        game.Play("wait 3.2 \n tap @pollTop \n wait 5 \n tap @pollBottom \n wait 5");
        gallery.Save("poll-invitation");

        // Uses the variable game, not a copy, so it acts on whichever game was started last.
        void SaveDialog(string name)
        {
            game.OpenOffer(name);
            gallery.Save(name);
        }

        // The card's node must be named after the offer, as in monthly-chest-offer.
        void SaveCard(string name)
        {
            game.OpenShop();
            game.ScrollShopTo($"{name}-offer");
            gallery.Save(name);
        }
    }
}
