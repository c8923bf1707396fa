/*
 * Splits the minutes asked for into games of at most five, each a fresh session with its own
 * random date and seed, and lets a Monkey loose in it. A PlaytestException ends only the game it
 * came from: Play records it and goes on to the next. The command exits with 0 only if nothing was
 * recorded.
 */
namespace Tidewhisker.Playtest;

/// <summary>Sets the monkey on new and late games, on dates all over the year.</summary>
public sealed record MonkeyRun(int Actions, IReadOnlyList<string> Violations)
{
    const double MinutesPerGame = 5;

    public static MonkeyRun Play(SessionOptions options, double minutes)
    {
        var (random, actions, violations) = (new Random(options.Seed), 0, new List<string>());
        for (var round = 0; round * MinutesPerGame < minutes; round++)
        {
            var date = new DateTime(2027, 1, 1).AddHours(random.NextDouble() * 365 * 24);
            // Drawn even when the water goes unused, so a round's numbers depend only on
            // options.Seed and the round's place.
            var (seed, water) = (random.Next(), random.Next(1, 20));
            Monkey? monkey = null;
            try
            {
                using var game = new GameSession(options with { DataFolder = null, Clock = date, Seed = seed });
                // One game in three stays new: with seed 0 rounds 0, 3 and 6, with seed 1 rounds
                // 2, 5 and 8.
                if ((round + options.Seed) % 3 != 0)
                    game.SkipToLateGame(water);
                monkey = new Monkey(game, seed);
                // Twelve minutes make rounds of 5, 5 and 2.
                monkey.Play(Math.Min(MinutesPerGame, minutes - round * MinutesPerGame));
            }
            catch (PlaytestException violation)
            {
                violations.Add($"game {round} from {date:s}, action {monkey?.Actions}: {violation.Message}");
            }

            actions += monkey?.Actions ?? 0;
        }

        return new MonkeyRun(actions, violations);
    }

    [Command("monkey --minutes M")]
    static int Run(Arguments arguments)
    {
        var minutes = arguments.Take<double>("minutes") ?? throw new PlaytestException("--minutes is missing");
        var run = Play(arguments.TakeSessionOptions(), minutes);
        Output.Print(run);
        return run.Violations.Count == 0 ? 0 : 1;
    }
}
