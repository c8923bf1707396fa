/*
 * Plays one late game for a number of simulated hours and takes a census of memory, nodes, tweens
 * and listeners after each. PlayARound swipes and taps its way through the screens until the
 * hour's frames are used up, and Count then takes the numbers. Run compares the last census with
 * the first, which already has an hour of play behind it, so what the game builds up early on does
 * not count as growth.
 */
using System.Reflection;

namespace Tidewhisker.Playtest;

/// <summary>Plays for hours without a restart, and counts what must not pile up.</summary>
static class Soak
{
    /// <summary>
    /// DeclaredOnly, because Listeners climbs to the base types itself and would otherwise count
    /// inherited fields twice.
    /// </summary>
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    sealed record Census(int Hour, double MemoryMb, int Nodes, int Tweens, int Listeners);

    [Command("soak --hours H")]
    static int Run(Arguments arguments)
    {
        var hours = arguments.Take<int>("hours") ?? throw new PlaytestException("--hours is missing");
        using var game = new GameSession(arguments.TakeSessionOptions());
        game.SkipToLateGame(water: DeepWater.All.Count - 1);
        var counts = new List<Census>();
        for (var hour = 1; hour <= hours; hour++)
        {
            // Hours are measured in frames played, not real time. A round under way is finished,
            // so an hour may run somewhat over.
            for (var end = game.FramesPlayed + 3600 * Time.FramesPerSecond; game.FramesPlayed < end;)
                PlayARound(game);
            counts.Add(Count(game, hour));
            Output.Print(counts[^1]);
        }

        // Needs at least one hour; with exactly one, the census is compared with itself.
        var (first, last) = (counts[0], counts[^1]);
        double[] growth =
        [
            last.MemoryMb / first.MemoryMb, (double)last.Nodes / first.Nodes,
            (double)last.Tweens / first.Tweens, (double)last.Listeners / first.Listeners,
        ];
        // From 200 nodes, 219 pass at 1.095 and 221 fail at 1.105.
        return growth.Max() <= 1.1 ? 0 : throw new PlaytestException("something grew by more than a tenth");
    }

    // A minute of swiping, and then a look at one of the things on screen.
    static void PlayARound(GameSession game)
    {
        // Forty times half a second of dragging and a second of rest make the minute.
        for (var stroke = 0; stroke < 40; stroke++)
        {
            game.Drag(new Vector2(-330, Rng.Range(-500f, 500)), new Vector2(330, Rng.Range(-500f, 500)), 0.5);
            game.Wait(1);
        }

        foreach (var button in new[] { "@mapButton", "@mapBack", "@menuButton", "@tab1", "@tab2", "@close" })
            TapIfThere(game, button);
        // Copied to a list before the first tap, since Buttons looks at the live screen and each
        // tap may change it. The range picks a strip along the right edge, as x is 0 in the middle
        // of the canvas.
        foreach (var icon in Screen.Buttons.Where(button => button.Point is { X: > 400, Y: > -600 and < 680 }).ToList())
        {
            game.Tap(icon.Point);
            game.Wait(1);
            TapIfThere(game, "@close");
        }

        new Monkey(game).FindTheWayOut();
    }

    /// <summary>
    /// Asks first, because tapping a target that is out of reach throws. The second passes either
    /// way.
    /// </summary>
    static void TapIfThere(GameSession game, string target)
    {
        if (Screen.CanPress(target))
            game.Tap(target);
        game.Wait(1);
    }

    // Effects come and go, so tweens are counted at their fewest over half a minute.
    static Census Count(GameSession game, int hour)
    {
        var tweens = int.MaxValue;
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            tweens = Math.Min(tweens, game.Stage.Tweens.Count + game.Stage.Scheduler.Count);
        }

        var nodes = game.Stage.World.Subtree().Concat(game.Stage.Canvas.Subtree()).ToList();
        IEnumerable<object> owners = [.. nodes.SelectMany(node => node.Components.ToArray()), .. Content.All<Asset>()];
        // Static fields are counted type by type, with no owner. Types with open generic
        // parameters are left out, as reflection cannot read their static fields.
        var listeners = owners.Sum(owner => Listeners(owner.GetType(), owner))
            + typeof(MainScene).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsNested)
                .Sum(type => Listeners(type, null));
        return new Census(hour, Math.Round(GC.GetTotalMemory(true) / 1048576.0, 1), nodes.Count, tweens, listeners);
    }

    /// <summary>
    /// Adds up the subscribers in all delegate fields, which includes those behind plain events: a
    /// field with three handlers counts 3, an empty one 0. With an owner it goes on through the
    /// base types until there are none.
    /// </summary>
    static int Listeners(Type? type, object? owner) => type is null
        ? 0
        : type.GetFields(Fields | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Sum(field => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0)
        + (owner is null ? 0 : Listeners(type.BaseType, owner));
}
