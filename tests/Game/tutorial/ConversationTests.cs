/*
 * Plays the characters' talks through the screen, with taps and typed text, and checks the name
 * prompt that the first tutorial talk opens. Conversations looks the handler up at each use, so a
 * test makes its GameSession first and reads the handler after that. Some tests wait for
 * TutorialPlay.Request to become Name; others collect what OnConversationCompleted reports and use
 * it to tell when a talk is over. Results are read from the saved settings and from the labels on
 * Screen.
 */
namespace Tidewhisker.Tests;

public class ConversationTests
{
    static CharacterConversationHandler Conversations => CharacterConversationHandler.Instance;

    /// <summary>
    /// Markup, a backslash with an n, and braces must come back as plain characters. The last row
    /// has 18 characters and comes back as its first 16.
    /// </summary>
    [Theory]
    [InlineData("<b>{0}\\n</b>", "<b>{0}\\n</b>")]
    [InlineData("<color=red>猫", "<color=red>猫")]
    [InlineData("{name}<b>", "{name}<b>")]
    [InlineData("一二三四五六七八九十甲乙丙丁戊己庚辛", "一二三四五六七八九十甲乙丙丁戊己")]
    public void The_name_is_asked_until_it_is_given_and_is_then_said_as_typed(string typed, string name)
    {
        using var game = new GameSession();
        while (TutorialPlay.Request != TutorialRequest.Name)
        {
            game.AnswerTutorial();
            game.Step();
        }

        // Two spaces are no name: neither Enter nor a tap elsewhere ends the request. The two
        // Backspaces then take the spaces out again, so that the typed name starts in an empty
        // field.
        game.Type("  ");
        game.Play("key Enter \n wait 2 \n tap 900 1700 \n key Backspace \n key Backspace");
        Assert.Equal(TutorialRequest.Name, TutorialPlay.Request);
        // Leaves a half-composed word in the input method, which must not find its way into the
        // name checked below.
        game.Stage.Input.Compose("mao");
        game.Type(typed);
        game.Play("tap @confirmName \n wait 2");

        Assert.Equal(name, SettingsManager.Instance.PlayerName);
        Assert.True(Screen.Shows($"{name}，"));
        Assert.DoesNotContain(Screen.Labels, label => label.Overflows);
    }

    [Theory]
    [InlineData("crash 0")]
    [InlineData("restart 0")]
    public void Leaving_while_the_name_is_typed_asks_for_it_again(string leave)
    {
        using var game = new GameSession();
        AnswerUntilTheNameIsAsked(game);
        game.Type("阿福");
        game.Play($"{leave} \n wait 2");

        AnswerUntilTheNameIsAsked(game);
        // The two characters typed before leaving were never confirmed, so they do not count as a
        // choice.
        Assert.False(SettingsManager.Instance.HasChosenName);
    }

    static void AnswerUntilTheNameIsAsked(GameSession game)
    {
        // Each round steps once, so a request that never comes fails after 3600 rounds instead of
        // hanging the test run.
        for (var frames = 0; TutorialPlay.Request != TutorialRequest.Name; frames++)
        {
            Assert.True(frames < 60 * 60, "The name was never asked for.");
            game.AnswerTutorial();
            game.Step();
        }
    }

    /// <summary>
    /// Two wide characters, one Chinese and one Latin, fill the name to its greatest length.
    /// </summary>
    [Theory]
    [InlineData('鲸')]
    [InlineData('W')]
    public void The_longest_name_can_be_read_wherever_it_is_shown(char widest)
    {
        using var game = new GameSession();
        var name = new string(widest, SettingsManager.MaxNameLength);
        var (ended, places) = (new List<Conversation>(), 0);
        Conversations.OnConversationCompleted += ended.Add;

        // The first plays by itself, and asks for the name.
        foreach (var conversation in Enum.GetValues<Conversation>())
        {
            if (conversation != Conversation.TutorialFishing)
                Conversations.Play(conversation);
            // A talk waits for a tap or for the name, so the loop serves whichever it asks for
            // until the talk is reported as ended. The name is typed with one character too many,
            // which the field has to drop.
            while (!ended.Contains(conversation))
            {
                game.Wait(1.1);
                places += CheckNameLabels();
                if (Conversations.AwaitsTap)
                    game.Tap("@conversation");
                else if (Conversations.AwaitsName)
                    game.Play($"type {name}{widest} \n tap @confirmName");
            }
        }

        Assert.Equal(name, SettingsManager.Instance.PlayerName);
        game.Play("skip-tutorial \n give-cat crew-cook \n unlock-tournament \n tap @tournamentIcon \n wait 1");
        game.Play("tap @tab1 \n wait 1");
        Assert.True(CheckNameLabels() > 0);
        // Adds up sightings, not different labels: one that stays up for two rounds counts twice.
        // The lower bound keeps the test from passing without having seen the name.
        Assert.InRange(places, 6, int.MaxValue);

        // Compares the text without its markup, since a name may stand between tags, and returns
        // how many labels were checked so that the callers can tell that there were some.
        int CheckNameLabels()
        {
            var labels = Screen.Labels.Where(label => RichText.Plain(label.Text).Contains(name)).ToList();
            Assert.All(labels, label => Assert.False(label.Overflows || label.ShownSize < Gallery.SmallestText,
                $"'{label.Text}' is {label.ShownSize:0.#} high"));
            return labels.Count;
        }
    }

    [Fact]
    public void Unknown_rows_are_passed_over_and_hasty_taps_skip_nothing()
    {
        using var game = new GameSession();
        game.Play("wait 4 \n follow-tutorial");
        var ended = new List<Conversation>();
        Conversations.OnConversationCompleted += ended.Add;
        // The first three rows hold commands with unknown arguments or nothing to act on; the last
        // two hold the text to be read.
        Conversations.Play(Conversation.TutorialBossFishing,
        [
            new() { Orange = "!Character", Gray = "!Nobody" },
            new() { Orange = "!BGLeaveAnimation" },
            new() { Orange = "!Special", Gray = "!Dance" },
            new() { Orange = "one", Gray = "!Next" },
            new() { Orange = @"two\nthree", Gray = "<changeLook>aside" },
        ]);

        for (var taps = 0; taps < 8; taps++)
            game.Play("tap @conversation \n wait 0.25");
        // The written backslash and n become a line break, the tag is not shown, and the Gray text
        // follows the Orange one directly. Eight taps at quarter-second intervals have reached
        // this row without closing it.
        Assert.Contains("two\nthreeaside", Screen.Texts);
        Assert.Empty(ended);

        // After half a second's rest a single tap does end the talk, and the menu can be used
        // again.
        game.Play("wait 0.5 \n tap @conversation \n wait 1.2");
        Assert.Equal([Conversation.TutorialBossFishing], ended);
        Assert.True(Screen.Offers("menuButton"));
    }
}
