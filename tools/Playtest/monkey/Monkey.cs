/*
 * Plays at random from a seed and checks the game as it goes. Play repeats Act, a short wait and a
 * balance check until its time in frames is up. After every 150 actions, and once at the end,
 * FindTheWayOut must get back to open water. Restarts and crashes also check that the save loads.
 * Every choice comes from the one generator, so adding or reordering a draw changes all that
 * follows for a given seed.
 */
namespace Tidewhisker.Playtest;

/// <summary>Does everything a player could, in no sensible order, and throws on what must never happen.</summary>
sealed class Monkey(GameSession game, int seed = 0)
{
    /// <summary>
    /// Input that is awkward to show or store: markup, placeholders, a blank, an emoji, a backslash
    /// and a name of 40 characters.
    /// </summary>
    static readonly string[] names = ["阿喵", "<color=#ff0000>{0}", " ", "😀{name}\\n", new string('鱼', 40)];
    /// <summary>
    /// In seconds. The negative ones set the clock back, by 90 seconds and by 5 hours.
    /// </summary>
    static readonly double[] absences = [1, 45, 600, 3 * 3600, 26 * 3600, 9 * 86400, -90, -5 * 3600];

    readonly Random random = new(seed);

    public int Actions { get; private set; }

    public void Play(double minutes)
    {
        var end = game.FramesPlayed + minutes * 60 * Time.FramesPerSecond;
        while (game.FramesPlayed < end)
        {
            Act();
            // Cubing favours short waits: a draw of 0.5 gives about 0.19 seconds, and the longest
            // stays under 1.5.
            game.Wait(Math.Pow(random.NextDouble(), 3) * 1.5);
            Invariants.NoNegativeBalance();
            if (Actions % 150 == 0)
                FindTheWayOut();
        }

        FindTheWayOut();
    }

    void Act()
    {
        Actions++;
        // The first limit above the draw wins, so each case's share is the gap to the one before:
        // 560 in 1000 for a single tap, 140 for a double one, and 4 for a crash.
        switch (random.Next(1000))
        {
            case < 560:
                game.Tap(AnyButton());
                break;
            case < 700:
                // The point is chosen once, so the second tap lands on whatever the first has put
                // there.
                var twice = AnyButton();
                game.Tap(twice);
                game.Tap(twice);
                break;
            case < 760:
                game.Tap(Anywhere());
                break;
            case < 780:
                var held = AnyButton();
                game.Drag(held, held, random.NextDouble() * 2);
                break;
            case < 930:
                game.Drag(Anywhere(), Anywhere(), random.NextDouble() * 0.6);
                break;
            case < 950:
                game.Stage.Input.Scroll(random.Next(-8, 9));
                break;
            case < 970:
                game.Type(Any(names));
                game.Strike(Any(Enum.GetValues<Key>()));
                break;
            case < 983:
                game.Away(Any(absences));
                break;
            case < 988:
                game.Clock.Advance(TimeSpan.FromSeconds(Any(absences)));
                break;
            case < 992:
                Invariants.RestartKeepsProgress(game);
                break;
            case < 996:
                game.Restart(Any(absences));
                Invariants.SaveLoaded();
                break;
            default:
                game.Crash(Any(absences));
                Invariants.SaveLoaded();
                break;
        }
    }

    /// <summary>Whatever has happened, a player who keeps trying gets back to the open water.</summary>
    public void FindTheWayOut()
    {
        for (var tries = 0; !IsOnOpenWater(); tries++)
        {
            if (tries == 600)
                throw new PlaytestException($"input stays blocked: {string.Join(" | ", Screen.Texts)}");

            var exits = Screen.Buttons.Where(button => IsExit(button.Node.Name)).ToList();
            // Two times in three the last exit listed is tapped. Otherwise any button will do,
            // which gets past screens where the exit leads nowhere or a choice is required.
            game.Tap(exits.Count > 0 && random.Next(3) > 0 ? exits[^1].Point : AnyButton());
            // A focused text field may be waiting for a name, which no tap on an exit would
            // supply.
            if (game.Stage.Input.Focused is not null)
                game.Play("type 阿喵 \n key Enter");
            game.Drag(Anywhere(), Anywhere(), 0.3);
        }
    }

    /// <summary>
    /// Any part of the name counts, in either case, so mapBack is an exit too.
    /// </summary>
    static bool IsExit(string name) => new[] { "close", "back", "cancel", "shade" }
        .Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Either screen will do, but no dialog may be active, nothing may take input at the point (0,
    /// 0), and the settings button must take a press.
    /// </summary>
    bool IsOnOpenWater() => !DialogInteractionHandler.Instance.HasDialogActive()
        && ScreenManager.Instance.CurrentScreen is ScreenManager.Screen.Main or ScreenManager.Screen.Tournament
        && game.Stage.Input.HandlerAt(default) is null && Screen.CanPress("@settingsButton");

    // By name first, so that a list of sixty rows does not crowd out the one button beside it.
    Vector2 AnyButton() => Screen.Buttons.GroupBy(button => button.Node.Name).ToList() is { Count: > 0 } kinds
        ? Any([.. Any(kinds)]).Point
        : Anywhere();

    Vector2 Anywhere() => new(random.Range(-535, 535), random.Range(-955, 955));

    /// <summary>
    /// The list must not be empty, or the index fails; AnyButton checks for that before it calls
    /// this.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
