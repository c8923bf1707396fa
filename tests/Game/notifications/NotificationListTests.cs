/*
 * Tests the list of active notifications: which icons are shown and which wait, how the list is
 * saved and read back, and what takes a notification off it. Each test opens its own GameSession
 * and reaches the manager through its singleton, so the session must exist before Manager is used.
 * Tests that count icons or elements call ClearIGNs first, because a session can bring
 * notifications of its own, such as the quest. The saving tests read or write the stored text
 * directly under SaveKey.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tidewhisker.Game.InnerGameNotify;

namespace Tidewhisker.Tests;

public class NotificationListTests
{
    const string SaveKey = "KEY_ACTIVE_NOTIFICATIONS";

    static InnerGameNotifyManager Manager => InnerGameNotifyManager.Instance;

    static T[] Active<T>() => [.. Manager.ActiveNotifications.OfType<T>()];

    /// <summary>
    /// The notifications behind the icons now in the list, in the list's order; those still waiting
    /// for room are not among them.
    /// </summary>
    static IEnumerable<InnerGameNotify> Shown() =>
        Manager.InGameNotificationList.Items.Select(item => item.InGameNotification);

    [Fact]
    public void Icons_beyond_the_ninth_wait_and_come_in_oldest_first()
    {
        using var game = new GameSession();
        Manager.ClearIGNs();
        // Letters 0 to 8 fill the nine places and 9 to 11 wait. Removing 9 takes the head of the
        // queue away, and the expiry of 0 frees one place, so 10 must come in and 11 must go on
        // waiting.
        var letters = Enumerable.Range(0, 12).Select(_ => Manager.Create(new INotifyLetter())).ToList();
        Manager.Remove(letters[9]);
        letters[0].SetExpiration(0);
        game.Step();

        Assert.Equal([.. letters[1..9], letters[10]],
            Manager.GetUIInGameNotificationItem(IN_GAME_NOTIFY.Letter).Select(item => item.InGameNotification));
    }

    [Fact]
    public void Twelve_icons_come_in_first_come_first_served_though_the_quest_and_the_day_s_catch_are_last()
    {
        using var game = new GameSession();
        Manager.ClearIGNs();
        // The type argument makes this a list of the base class, so that it can be handed to
        // Manager.Remove and joined with the quest and the daily gift below.
        var letters = Enumerable.Range(0, 10)
            .Select(_ => Manager.Create<InnerGameNotify>(new INotifyLetter())).ToList();
        var quest = Manager.Create(new INotifyQuest { Quest = QuestManager.Instance.CurrentQuest! });
        var daily = Manager.Create(new INotifyDailyGift());
        // Of twelve notifications three go, which leaves exactly nine: letters 3 to 9, then the
        // quest and the daily gift in the order they were created.
        letters[..3].ForEach(Manager.Remove);
        game.Wait(1.1);

        Assert.Equal([.. letters[3..], quest, daily], Shown());
    }

    [Fact]
    public void An_icon_that_waits_for_room_is_brought_in_to_be_opened_and_goes_back_there()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        Manager.ClearIGNs();
        // Nine letters take up the places, so the review, created tenth, has to wait.
        var letters = Enumerable.Range(0, 9).Select(_ => Manager.Create<InnerGameNotify>(new INotifyLetter())).ToList();
        var review = Manager.Create(new INotifyReview());
        game.Wait(1.1);

        Assert.NotNull(Manager.OpenFirstOccurrenceOfIGN<INotifyReview>());
        game.Play("wait 1 \n expect 玩得开心吗 \n tap @close \n wait 1 \n expect-no 玩得开心吗");

        // Opening the review gave it the last place and sent letter 8 out. Closing the dialog does
        // not undo that: the letter stays first in the queue, and the review's icon is visible
        // again.
        Assert.Equal([.. letters[..8], review], Shown());
        Assert.Same(letters[8], Manager.InGameNotificationList.Waiting.First());
        Assert.True(Manager.InGameNotificationList.Items[^1].Node.ActiveInScene);
    }

    // The list is written into buffers that are used again, each element the name of its class and then its own
    // members: just what a JSON object of the notification, with its class's name put first, writes.
    [Fact]
    public void The_saved_list_is_each_notification_after_its_class_s_name_and_saving_it_again_makes_no_garbage()
    {
        using var game = new GameSession();
        Manager.ClearIGNs();
        Manager.Create(new INotifyLetter());
        Manager.Create(new INotifyNewFish { FishInfo = FishRecord.Of(FishBook.Instance.Fishes.First()) });
        Manager.Create(new INotifyConnectFB());
        Manager.Create(new INotifyReview());
        Manager.SaveIGNs();

        // Serializing by the runtime type brings in the members of each subclass; the declared
        // base type would write only its own. Kinds with RemoveOnExit are left out, as they must
        // be in the save. The comparison is of text, so the order of members and the escaping
        // count too.
        var expected = new JsonArray([.. Manager.ActiveNotifications.Where(ign => !ign.RemoveOnExit).Select(ign =>
        {
            var json = JsonSerializer.SerializeToNode(ign, ign.GetType())!.AsObject();
            json.Insert(0, "$type", ign.GetType().Name);
            return json;
        })]);
        Assert.Equal(expected.ToJsonString(), EncryptedPlayerPrefs.GetString(SaveKey));

        Manager.ClearIGNs();
        Manager.Create(new INotifyQuest { Quest = QuestManager.Instance.CurrentQuest! });
        Manager.Create(new INotifyLetter());
        Manager.Create(new INotifyNewFish { FishInfo = FishRecord.Of(FishBook.Instance.Fishes.First()) });
        Manager.Create(new INotifyReview());
        // Each of the mixing keys is drawn in these, so that the check strings of the text are all made.
        Garbage.Of(60, Manager.SaveIGNs);
        // Takes the least of three measurements, so that a stray allocation in one of them does
        // not fail the test.
        Assert.Equal(0, Garbage.Least(3, Manager.SaveIGNs));
    }

    [Fact]
    public void A_restart_keeps_amounts_and_drops_the_passing_kinds()
    {
        using var game = new GameSession();
        // Has 51 digits, far beyond a long and beyond what a double holds exactly, so it survives
        // only if it is saved digit for digit.
        var fortune = BigInteger.Pow(7, 60);
        Manager.Create(new INotifyPackage { CashAmount = fortune });
        Manager.Create(new INotifyLobster { CashAmount = 40, Content = CageContent.Great });
        Manager.Create(new INotifyConnectFB());
        var species = FishRecord.Of(FishBook.Instance.Fishes.Last());
        Manager.Create(new INotifyNewFish { FishInfo = species });
        game.Restart(5);

        Assert.Equal(fortune, Assert.Single(Active<INotifyPackage>()).CashAmount);
        Assert.True(Active<INotifyLobster>() is [{ Content: CageContent.Great } cage] && cage.CashAmount == 40);
        Assert.Empty(Active<INotifyConnectFB>());
        var found = Assert.Single(Active<INotifyNewFish>()).FishInfo;
        // BaseValue is a JSON node, which compares by reference, so the loaded one can never equal
        // the one saved. It is blanked on both sides here and compared as text on the next line.
        Assert.Equal(species with { BaseValue = null }, found with { BaseValue = null });
        Assert.Equal(species.BaseValue!.ToJsonString(), found.BaseValue!.ToJsonString());
        // No quest notification is created in this test; the game brings its own. After loading it
        // must point to the very object that the quest manager holds, not to a copy.
        Assert.Same(QuestManager.Instance.CurrentQuest, Assert.Single(Active<INotifyQuest>()).Quest);
    }

    /// <summary>
    /// Each case puts one bad element before a good letter: a class that is no notification, a
    /// value of the wrong type, a fish or news without its data, a missing class name, and a plain
    /// null. Loading must skip the bad one and go on to the letter.
    /// </summary>
    [Theory]
    [InlineData("""{"$type": "System.IO.FileInfo"}""")]
    [InlineData("""{"$type": "INotifyPackage", "CashAmount": "plenty"}""")]
    [InlineData("""{"$type": "INotifyNewFish"}""")]
    [InlineData("""{"$type": "INotifyNewFish", "FishInfo": null}""")]
    [InlineData("""{"$type": "INotifyInfo"}""")]
    [InlineData("""{"CashAmount": 5}""")]
    [InlineData("null")]
    public void An_unreadable_element_costs_only_itself(string element)
    {
        using var game = new GameSession();
        Manager.ClearIGNs();
        // With two dollar signs only doubled braces insert a value, so the single braces stay part
        // of the JSON.
        EncryptedPlayerPrefs.SetString(SaveKey, $$"""[{{element}}, {"$type": "INotifyLetter", "Type": 2}]""");
        Manager.LoadSavedIGNs();
        game.Step();

        Assert.IsType<INotifyLetter>(Assert.Single(Manager.ActiveNotifications));
    }

    [Fact]
    public void A_saved_element_brings_to_life_only_a_kind_of_notification()
    {
        using var game = new GameSession();
        Manager.ClearIGNs();
        // Names the impostor once with its assembly and once by its bare name. It does derive from
        // InnerGameNotify, so checking the base class alone would let it in; the count of
        // constructor calls shows whether it was made, even if it was dropped later.
        EncryptedPlayerPrefs.SetString(SaveKey, $$"""
            [{"$type": "{{typeof(Impostor).AssemblyQualifiedName}}"}, {"$type": "Impostor"}, {"$type": "INotifyLetter"}]
            """);
        Manager.LoadSavedIGNs();

        Assert.Equal(0, Impostor.Made);
        Assert.IsType<INotifyLetter>(Assert.Single(Manager.ActiveNotifications));
    }

    [Fact]
    public void A_tournament_does_not_save_over_the_list()
    {
        using var game = new GameSession();
        Manager.Create(new INotifyLetter());
        // The letter has to be on disk before the tournament begins. The list is then emptied and
        // the game restarted, and if the empty list had been written, the letter would be gone.
        game.Stage.SaveNow();
        TournamentManager.Instance.IsInsideTournament = true;
        Manager.ClearIGNs();
        game.Restart();

        Assert.Single(Active<INotifyLetter>());
    }

    [Fact]
    public void A_prestige_takes_the_cash_finds_and_leaves_the_gems()
    {
        using var game = new GameSession();
        Manager.Create(new INotifyPackage());
        Manager.Create(new INotifyCrab());
        Manager.Create(new INotifyGemChest());
        // Resetting the skills is what takes the notifications away, at once and without a step of
        // the game in between.
        SkillManager.Instance.ResetSkills();

        Assert.Empty(Active<INotifyPackage>());
        Assert.Empty(Active<INotifyCrab>());
        Assert.Single(Active<INotifyGemChest>());
    }

    [Fact]
    public void A_dialog_whose_notification_expired_while_it_was_open_still_closes()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        // Expires the notification while its dialog is open. The dialog must still show its
        // question, close by its cross and leave no dialog active.
        game.OpenNew(new INotifyReview()).SetExpiration(0);
        game.Play("wait 0.5 \n expect 玩得开心吗 \n tap @close \n wait 1 \n expect-no 玩得开心吗 \n expect-no 评分");

        Assert.False(DialogInteractionHandler.Instance.HasDialogActive());
    }

    [Fact]
    public void A_cat_offers_to_join_when_its_water_is_reached_until_it_has()
    {
        using var game = new GameSession();
        game.Play("level deep-water 2");
        game.WaitUntil(() => Active<IGNNewCrew>().Length > 0);
        var cat = Active<IGNNewCrew>()[0].Skill;
        cat.LevelUpForFree();

        // Compares by skill, because other cats may have offers of their own open at this depth.
        Assert.DoesNotContain(Active<IGNNewCrew>(), offer => offer.Skill == cat);
    }

    [Fact]
    public void News_is_shown_literally_and_only_once()
    {
        // Holds rich text tags in the title and the body. The script expects them on screen letter
        // for letter, so they must not be taken as markup.
        const string records = """{"n1": {"MainTitle": "<size=900>大", "Content": "<sprite name=gem>", "created": 1}}""";
        using var game = new GameSession();
        // Reads the welcome news first and restarts, to show that news once read does not return
        // from the save.
        game.Play("skip-tutorial \n tap @newsIcon \n wait 1 \n expect 欢迎 \n restart 5 \n wait 1");
        Assert.Empty(Active<INotifyInfo>());

        InfoHandler.Instance.OnInfoRetrieved(JsonNode.Parse(records));
        game.Play("""
            wait 1
            tap @newsIcon
            wait 1
            expect <size=900>大
            expect <sprite name=gem>
            tap @closeNews
            """);
        // Delivers the same record again after it was read, then an expired one and one that is a
        // number instead of an object. None of them may make a notification, and the last must not
        // throw.
        InfoHandler.Instance.OnInfoRetrieved(JsonNode.Parse(records));
        InfoHandler.Instance.OnInfoRetrieved(JsonNode.Parse("""{"n2": {"Expired": true}, "n3": 4}"""));

        Assert.Empty(Active<INotifyInfo>());
    }

    // Nothing in the game is of this class, but a reader that went by any name could make one.
    public sealed class Impostor : InnerGameNotify
    {
        public Impostor() => Made++;

        /// <summary>
        /// Static, so it counts for the whole test run; a test that made an impostor itself would
        /// spoil the check for zero.
        /// </summary>
        public static int Made { get; private set; }

        public override bool IsClearable => true;
        public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Letter;
        public override bool RemoveOnReset => false;
    }
}
