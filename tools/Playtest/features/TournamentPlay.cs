/*
 * Takes a game through a tournament: unlocking it, entering with a crew, playing the run out and
 * reading the scores. The calls build on each other in that order, since entry needs the unlocked
 * tournament and the run lasts only while the player is inside. The command repeats the whole path
 * in new games to compare a beginner's crew with a strong one. Steps and the album reuse the same
 * methods.
 */
using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

public static class TournamentPlay
{
    /// <summary>
    /// Looked up at each use and not kept in a field, because UnlockTournament restarts the game
    /// between uses.
    /// </summary>
    static TournamentManager Tournaments => TournamentManager.Instance;
    static TournamentSettings Settings => Content.Settings<TournamentSettings>();

    /// <summary>Meets the quest that the tournament waits for, and restarts so that it is noticed.</summary>
    public static void UnlockTournament(this GameSession game)
    {
        var gate = Settings.TournamentIsAvailableAfterQuest;
        // The larger value is taken so that progress is never lowered: with a goal of 50, a
        // lifetime level of 20 becomes 50, but 80 stays 80.
        gate.Skill.SetLifetimeLevel(Math.Max(gate.Goal, gate.Skill.LifetimeLevel));
        game.Restart();
        game.Wait(2);
    }

    public static void OpenTournament(this GameSession game)
    {
        // If the action button can already be pressed the screen is open, and the icon is not
        // tapped again.
        if (!Screen.CanPress("@tournamentAction"))
            game.Play("tap @tournamentIcon \n wait 1");
    }

    /// <summary>Picks hired cats and enters, by pointer. With none named, the last crew goes again.</summary>
    public static void EnterTournament(this GameSession game, params string[] crew)
    {
        game.OpenTournament();
        game.Play("tap @tab0 \n wait 0.2");
        foreach (var (slot, cat) in crew.Index())
            game.Play($"tap @crewSlot{slot} \n wait 0.1 \n tap @pick-{cat}");
        game.Play("tap @tournamentAction \n wait 0.6");
        if (!Tournaments.IsInsideTournament)
            throw new PlaytestException("the entry was refused");
    }

    /// <summary>
    /// Plays the run out at a person's pace: two swipes a second at the dearest fish in reach, and between them a tap
    /// on the upgrade button until it is time to save up.
    /// </summary>
    public static void PlayTournamentRun(this GameSession game)
    {
        const float savingSeconds = 35;
        while (Tournaments.TimeLeft > 1)
        {
            // MaxBy gives null when no fish is in open water; the swipe is then left out, but time
            // still passes, so the loop goes on.
            var fish = FishPlay.Swimming.Where(each => FishPlay.IsInOpenWater(each.Node))
                .MaxBy(each => each.FishInfo.BaseValue);
            if (fish is not null)
                game.SwipeOver(fish.Node);
            game.Wait(0.15);
            // In the last 35 seconds nothing is spent, so cash earned from then on is kept.
            if (Tournaments.TimeLeft > savingSeconds && Screen.CanPress("@mainUpgrade"))
                game.Tap("@mainUpgrade");
            game.Wait(0.2);
        }

        game.WaitUntil(() => !Tournaments.IsInsideTournament);
        game.Wait(1);
    }

    /// <summary>Plays a first entry and a strong crew's in new games, and prints where each lands.</summary>
    [Command("tournament [--runs N]")]
    static int Compare(Arguments arguments)
    {
        var runs = Parse<int>(arguments.Take("runs") ?? "3");
        // Clearing the data folder keeps every run out of a folder named in the options, so no run
        // starts from another's save.
        var options = arguments.TakeSessionOptions() with { DataFolder = null };
        (string Name, int Level, string[] Cats)[] crews =
        [
            ("first", 1, ["crew-elder", "crew-rookie", "crew-cook"]),
            ("strong", 10, ["crew-captain", "crew-rookie", "crew-pirate"]),
        ];
        foreach (var (name, level, cats) in crews)
        {
            // Both crews meet the same seeds, so their results can be set side by side: a seed of
            // 5 with three runs gives 5, 6 and 7 for each.
            foreach (var seed in Enumerable.Range(options.Seed, runs))
            {
                using var game = new GameSession(options with { Seed = seed });
                game.SkipTutorial();
                // Cats are given before the unlock, whose restart they have to come through, and
                // must be owned before EnterTournament can pick them.
                Array.ForEach(cats, cat => CrewPlay.GiveCat(cat, level));
                game.UnlockTournament();
                game.EnterTournament(cats);
                game.PlayTournamentRun();
                // Placement counts from 0, hence the 1 added below. The middle score and the best
                // opponent are taken by position, so they rely on AllScores running from best to
                // worst.
                var (player, field) = (TournamentDB.LocalPlayer, TournamentDB.AllScores);
                Output.Print(new
                {
                    Crew = name,
                    Place = player.Placement + 1,
                    Score = (double)player.Score,
                    Middle = (double)field[field.Count / 2].Score,
                    BestOpponent = (double)field.First(entry => !entry.IsLocalUser).Score,
                });
            }
        }

        return 0;
    }

    [Step("unlock-tournament")]
    static void Unlock(GameSession game, string[] words) => game.UnlockTournament();

    [Step("enter-tournament [CAT] [CAT] [CAT]")]
    static void Enter(GameSession game, string[] words) => game.EnterTournament(words);

    [Step("play-tournament")]
    static void PlayOut(GameSession game, string[] words) => game.PlayTournamentRun();

    [State("inTournament")]
    static object InTournament() => Tournaments.IsInsideTournament;

    [Count("opponents")]
    static int Opponents(ContentSet content) => TournamentManager.TournamentAIData.Load().Count;

    [Album("tournament")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        foreach (var cat in SkillManager.Instance.CrewMembers.Skip(1).Take(8))
            CrewPlay.GiveCat(cat.AssetName, 2);
        game.Play("give gems 40 \n unlock-tournament");
        game.OpenTournament();
        gallery.Save("entry");
        game.Play("tap @crewSlot0 \n wait 0.1 \n tap @pick-crew-rookie \n tap @crewSlot1 \n wait 0.4");
        gallery.Save("crew-picker");
        // Entering without names keeps the crew just picked by pointer: the rookie in slot 0 and
        // the cook in slot 1.
        game.Play("tap @pick-crew-cook \n enter-tournament \n wait 75");
        gallery.Save("run");
        game.PlayTournamentRun();
        gallery.Save("result");
        game.Play("tap @tab0 \n wait 0.5");
        gallery.Save("second-entry");
        game.Play("enter-tournament \n give cash 1e15 \n away 200 \n wait 1 \n restart 86400 \n wait 2");
        game.OpenTournament();
        gallery.Save("prize");
    }
}
