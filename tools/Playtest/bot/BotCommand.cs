/*
 * Runs the bot and prints the outcome as one JSON object. By default it plays a single stretch of
 * 60 minutes, while --days plays three visits of ten minutes each day and restarts the game
 * between them. One session, bot and logbook serve the whole run, so the report draws on all
 * visits.
 */
using System.Diagnostics;

namespace Tidewhisker.Playtest;

static class BotCommand
{
    const int VisitMinutes = 10;

    // Morning, lunch and evening, counted from the time of day of the first start.
    static readonly double[] visitHours = [0, 3.5, 10];

    [Command("bot [--minutes M | --days D]")]
    static int Run(Arguments arguments)
    {
        // Taken before TakeSessionOptions, which would reject them as unknown.
        var (minutes, days) = (arguments.Take<double>("minutes"), arguments.Take<int>("days"));
        if (minutes is not null && days is not null)
            throw new PlaytestException("give --minutes or --days, not both");

        // Started before the session, so RealTimeFactor counts start-up too: 3600 seconds of play
        // in 60 real ones give 60.
        var watch = Stopwatch.StartNew();
        using var game = new GameSession(arguments.TakeSessionOptions());
        var bot = new Bot(game);
        var diary = days is null ? null : PlayDays(game, bot, days.Value);
        if (days is null)
            bot.Play(minutes ?? 60);

        var log = bot.Logbook;
        Output.Print(new
        {
            TutorialDone = TutorialPlay.IsDone,
            QuestsClaimed = log.Quests.Count,
            log.FirstUpgradeSeconds,
            log.FirstPrestigeMinutes,
            log.RegainMinutes,
            log.LongestWaitSeconds,
            FirstHour = new
            {
                QuestsClaimed = log.FirstHourQuests,
                LongestWaitSeconds = log.FirstHourLongestWaitSeconds,
            },
            Levels = log.Levels.Skip(1),
            FirstWater = log.Levels[0],
            log.BoatMinutes,
            log.PrestigeMinutes,
            QuestMinutes = log.Quests,
            log.MostCash,
            Days = diary ?? [Holdings.Of(log)],
            RealTimeFactor = Math.Round(game.FramesPlayed / watch.Elapsed.TotalSeconds / Time.FramesPerSecond),
        });
        return 0;
    }

    static List<Holdings> PlayDays(GameSession game, Bot bot, int days)
    {
        var (start, diary) = (game.Clock.GetUtcNow(), new List<Holdings>());
        for (var day = 0; day < days; day++)
        {
            foreach (var hours in visitHours)
            {
                // The very first visit uses the game as started. Later gaps are measured to the
                // planned hour, so an overrun shortens the gap and does not shift the schedule:
                // from 8:10 to a visit due at 11:30 is 12000 seconds.
                if (day > 0 || hours > 0)
                    game.Restart((start.AddDays(day).AddHours(hours) - game.Clock.GetUtcNow()).TotalSeconds);
                bot.Play(VisitMinutes);
            }

            diary.Add(Holdings.Of(bot.Logbook));
            // Progress goes to the error stream, which leaves standard output to the JSON.
            Console.Error.WriteLine($"day {day + 1}: {diary[^1]}");
        }

        return diary;
    }
}
