/*
 * Plays the Easter egg hunt and the Christmas calendar on chosen days, and saves pictures of their
 * stages. The public helpers are moves that follow one another: FindEgg leaves an egg's opening
 * scene on show for HatchEgg to finish, and DropPresent brings in the present that TapPresent
 * opens. Each expects the screen the move before it leaves, and FindEgg expects to begin at the
 * sea.
 */
namespace Tidewhisker.Playtest;

public static class HolidaysPlay
{
    /// <summary>
    /// In seconds, the unit in which the away step is given its time.
    /// </summary>
    const int Day = 24 * 3600;

    /// <summary>Goes to where an egg is hidden, and taps it out of its cover and into the opening scene.</summary>
    public static void FindEgg(this GameSession game, int id)
    {
        var egg = EasterManager.Instance.GetEggPrefab(id);
        // An egg at sea needs no trip. Any place other than the sea or the map is taken to be the
        // shop.
        if (egg.Place != EggPlace.Sea)
            game.Play($"tap @{(egg.Place == EggPlace.Map ? "mapButton" : "shopButton")} \n wait 1");
        // The cover must be tapped away before the egg can be; an egg that needs no taps skips the
        // loop.
        for (var tap = 0; tap < egg.TapsToUnlock; tap++)
            game.Tap($"@eggCover{id}");
        game.Play($"wait 0.2 \n tap @egg{id} \n wait 1.5");
    }

    /// <summary>Cracks the egg on show, puts it away and goes back to the sea.</summary>
    public static void HatchEgg(this GameSession game)
    {
        // The first tap cracks the egg and the second puts it away.
        game.Play("tap @hatchEgg \n wait 0.5 \n tap @hatchEgg \n wait 0.5");
        // Only an egg found on the map or in the shop leaves a back button to press. For one found
        // at sea, Find returns null and the game stays where it is.
        if (Array.Find(["@mapBack", "@shopBack"], Screen.CanPress) is { } back)
            game.Play($"tap {back} \n wait 1");
    }

    /// <summary>Opens the calendar and taps today's tile, so that the present drops in.</summary>
    public static void DropPresent(this GameSession game) =>
        game.Play($"tap @christmasIcon \n wait 1 \n tap @day{DailyChristmasManager.Instance.Now.Day} \n wait 1.1");

    /// <summary>Taps the snow below the present, and waits.</summary>
    public static void TapPresent(this GameSession game, double seconds)
    {
        game.Tap(game.Point(540, 1800));
        game.Wait(seconds);
    }

    /// <summary>No present is offered during the first quest.</summary>
    public static void PassFirstQuest(this GameSession game)
    {
        // A game already past its first quest skips this and only waits.
        if (QuestManager.Instance.CurrentQuest == Content.Settings<ChristmasSettings>().FirstQuest)
        {
            game.CompleteQuest();
            game.ClaimQuest();
        }

        game.Wait(2);
    }

    [Step("find-egg ID")]
    static void Find(GameSession game, string[] words)
    {
        game.FindEgg(int.Parse(words[0], CultureInfo.InvariantCulture));
        game.HatchEgg();
    }

    [Album("easter")]
    static void Easter(Gallery gallery)
    {
        var game = gallery.NewGame(new DateTime(2027, 4, 2, 9, 30, 0));
        // Starts at 1 because the opening day needs no absence: with 4 eggs the loop runs three
        // times, a day apart.
        for (var day = 1; day < EasterManager.Instance.MaxEggsCount; day++)
            game.Play($"away {Day} \n wait 1.1");
        game.Wait(2);
        gallery.Save("sea");
        game.Play("tap @mapButton \n wait 1");
        gallery.Save("map");
        game.Play("tap @mapBack \n wait 1 \n tap @shopButton \n wait 1");
        gallery.Save("shop");
        game.Play("tap @shopBack \n wait 1");
        game.FindEgg(0);
        game.HatchEgg();
        // This egg is hatched by hand below instead of through HatchEgg, so that pictures can be
        // taken between the taps.
        game.FindEgg(1);
        game.Wait(1.6);
        gallery.Save("egg");
        game.Play("tap @hatchEgg \n wait 1.5");
        gallery.Save("egg-hatched");
        game.Play("tap @hatchEgg \n wait 1 \n tap @easterIcon \n wait 1");
        gallery.Save("dialog");
        game.Play("tap @peekReward \n wait 1");
        gallery.Save("basket-preview");
        game.Play("give gems 1000 \n tap @buyEasterBasket \n wait 3 \n tap @newCrewCard \n wait 1");
        gallery.Save("basket-bought");
    }

    [Album("christmas")]
    static void Christmas(Gallery gallery)
    {
        var game = gallery.NewGame(new DateTime(2026, 12, 10, 9, 30, 0));
        game.PassFirstQuest();
        game.Play("tap @christmasIcon \n wait 1");
        gallery.Save("calendar");
        // The tile must match the day the game was started on.
        game.Play("tap @day10 \n wait 1.2");
        gallery.Save("present");
        game.TapPresent(3.5);
        gallery.Save("opened");
        game.TapPresent(1);

        // Fifteen days on from the 10th is the 25th, and DropPresent takes its tile from the
        // game's own date.
        game.Play($"away {15 * Day} \n wait 2");
        game.DropPresent();
        game.TapPresent(3);
        gallery.Save("christmas-day");
        game.TapPresent(4.5);
        gallery.Save("bonus-offer");
        game.Play("tap @buy-advent-calendar \n wait 1 \n confirm-purchase \n wait 2.5");
        gallery.Save("bonus-opened");
    }
}
