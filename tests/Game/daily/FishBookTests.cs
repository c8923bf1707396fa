/*
 * Checks how catches reach the fish book, its list and its saved form, and how the star skill
 * follows from them. Each test runs its own GameSession, and the static helpers look their values
 * up in the singletons at each call, so they can be read again after a restart. A catch is made by
 * swiping over a moored fish or, where the path through the sea doesn't matter, with
 * FishBookPlay.Record.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tidewhisker.Game.FishBehaviour;

namespace Tidewhisker.Tests;

public class FishBookTests
{
    static int Stars => SkillManager.Instance.CollectStarsSkill.CurrentLevel;

    static FishBookEntry Entry(FishType type) => FishBook.Instance.Fishes.Single(entry => entry.FishType == type);

    [Fact]
    public void A_first_catch_brings_a_notification_and_stars_that_survive_a_restart()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        game.SwipeOver(FishPlay.Moor(FishType.DW0, new Vector2(-1.5f, 2)).Node);
        var fish = Entry(FishType.DW0).Kind;
        // The restart falls between the catch and the tap, so the notification has to come back
        // from what was saved before it can be claimed.
        game.Play($"restart 1 \n wait 1.5 \n tap @newFishIcon \n wait 1 \n expect {fish.Name} \n tap @claimFish");
        game.Play("wait 3 \n expect-no 新鱼种 \n tap @fishBookButton \n wait 1 \n expect 已发现 1/");

        Assert.Equal(fish.Stars, Stars);
        var row = game.Stage.Canvas.FindAll<UIFishBookItem>().First(item => item.fishName.Text == fish.Name);
        Assert.Equal($"${fish.BaseValue}", row.baseValue.Text);
    }

    // The game writes its numbers culture-free, so the unit is the device's culture's, read before that is set.
    [Theory]
    [InlineData("en-US", "lb")]
    [InlineData("en-GB", "kg")]
    [InlineData("zh-CN", "kg")]
    public void The_biggest_catch_is_in_pounds_on_a_device_set_to_american_english(string culture, string unit)
    {
        using var game = new GameSession(new SessionOptions { Culture = CultureInfo.GetCultureInfo(culture) });
        game.SkipTutorial();
        var weight = FishBookPlay.Record(FishType.DW0);
        game.Play("tap @fishBookButton \n wait 1");

        var row = game.Stage.Canvas.FindAll<UIFishBookItem>().First(item => item.fishName.Text == Entry(FishType.DW0)
            .Kind.Name);
        // The weight is compared just as Record returned it, with no conversion here; only the
        // unit depends on the culture. The format drops trailing zeros, so 1.50 reads 1.5.
        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"{weight:0.##}{unit}"), row.biggestCatch.Text);
    }

    [Fact]
    public void The_heaviest_catch_is_kept_and_a_tournament_records_nothing()
    {
        using var game = new GameSession();
        // The heaviest modifier stands in the middle, so a book that kept its first or its last
        // catch would fail.
        var heaviest = ((float[])[1, 30, 2]).Max(modifier => FishBookPlay.Record(FishType.DW4, modifier));
        TournamentManager.Instance.IsInsideTournament = true;
        // Were these two recorded, DW4's biggest catch would grow and DW5 would bring a second
        // notification.
        FishBookPlay.Record(FishType.DW4, 999);
        FishBookPlay.Record(FishType.DW5);
        TournamentManager.Instance.IsInsideTournament = false;
        game.Restart();

        Assert.Equal(heaviest, Entry(FishType.DW4).BiggestCatch);
        Assert.Equal(Entry(FishType.DW4).Stars, Stars);
        Assert.Single(InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyNewFish>());
    }

    [Fact]
    public void The_saved_book_keeps_its_format()
    {
        using var game = new GameSession();
        FishBookPlay.Record(FishType.DW4);

        FishBook.Instance.SaveFishBook();

        var entry = EncryptedPlayerPrefs.GetJson<JsonNode>("FishBook")!["List"]!.AsArray().Single()!.AsObject();
        // Joined into one string, the keys are checked for their order as well as their names, and
        // an added or missing member fails too.
        Assert.Equal(
            "FishIcon FishType Name Description BaseValue BaseWeight Rarity MinSpeed MaxSpeed Stars _warningSpeed "
            + "biggestCatch", string.Join(' ', entry.Select(member => member.Key)));
    }

    // The book is written from each page's text, made once, with the weight put after it, and reads just as a JSON
    // list of each caught page's record with the icon's name first and the biggest catch last. Saving it after a
    // heavier catch makes the new text and its check string, and not the whole book's JSON objects again.
    [Fact]
    public void The_saved_book_is_its_pages_as_json_and_a_heavier_catch_makes_little_more_than_the_new_text()
    {
        using var game = new GameSession();
        foreach (var (type, weight) in new[] { (FishType.DW4, 1.25f), (FishType.DW0, 0.3f), (FishType.DW7, 17f) })
            FishBookPlay.Record(type, weight);
        FishBook.Instance.SaveFishBook();

        var expected = new JsonObject
        {
            ["List"] = new JsonArray([.. FishBook.Instance.Fishes.Where(entry => entry.IsCaught).Select(entry =>
            {
                // The list follows the order of Fishes, not the order of recording. BiggestCatch
                // is taken out here so that it can return last under its lower-case name.
                var json = JsonSerializer.SerializeToNode(FishRecord.Of(entry))!.AsObject();
                json.Remove(nameof(FishRecord.IsCaught));
                json.Remove(nameof(FishRecord.BiggestCatch));
                json.Insert(0, "FishIcon", entry.Kind.FishIcon.Name);
                json.Add("biggestCatch", entry.BiggestCatch);
                return json;
            })]),
        };
        var text = EncryptedPlayerPrefs.GetString("FishBook");
        Assert.Equal(expected.ToJsonString(), text);

        // The modifier rises with each run, so no run repeats a weight and each save has new text
        // to make.
        var modifier = 20f;
        var made = Garbage.Least(3, () =>
        {
            FishBookPlay.Record(FishType.DW7, modifier++);
            FishBook.Instance.SaveFishBook();
        });
        // A .NET string takes two bytes a character, so this allows one copy of the book's text
        // and 1024 bytes for the rest.
        Assert.InRange(made, 0, 2 * text.Length + 1024);
    }

    [Fact]
    public void The_stars_are_counted_again_from_the_book_at_each_start()
    {
        using var game = new GameSession();
        FishBookPlay.Record(FishType.DW7);
        // A level that the book can't account for is set first; a start that trusted it would
        // still show 77.
        SkillManager.Instance.CollectStarsSkill.SetCurrentLevel(77, LevelChange.Initialization);
        game.Restart();

        Assert.Equal(Entry(FishType.DW7).Stars, Stars);
    }
}
