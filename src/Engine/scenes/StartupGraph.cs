using System.Reflection;

namespace Tidewhisker.Engine;

/// <summary>
/// Puts a new scene's components in the order in which they are created, started and later told of pauses and saves:
/// its managers first, each after what it says it needs, and the rest in tree order.
/// </summary>
static class StartupGraph
{
    static readonly Dictionary<Type, (Type[] After, Type[] Before, bool IsManager)> needsByType = [];

    /// <summary>
    /// Fails, naming them, if managers need one another round in a ring, or need one that is neither among
    /// <paramref name="components"/> nor <paramref name="isAlready"/> running.
    /// </summary>
    public static List<Component> Order(IReadOnlyList<Component> components, Func<Type, bool> isAlready)
    {
        var needs = components.Select(component => NeedsOf(component.GetType())).ToArray();
        var named = needs.SelectMany(each => each.After.Concat(each.Before)).ToHashSet();
        var isManager = components
            .Select((component, i) => needs[i].IsManager || named.Any(type => type.IsInstanceOfType(component)))
            .ToArray();
        var managers = Enumerable.Range(0, components.Count).Where(i => isManager[i]).ToArray();

        // Edges run from what comes first to what comes after it, as places in the tree.
        var later = managers.ToDictionary(i => i, _ => new List<int>());
        var waitingFor = managers.ToDictionary(i => i, _ => 0);
        void Edge(int first, int then)
        {
            later[first].Add(then);
            waitingFor[then]++;
        }

        foreach (var i in managers)
        {
            foreach (var type in needs[i].After)
            {
                foreach (var first in Matching(type, i, "starts after"))
                    Edge(first, i);
            }
            foreach (var type in needs[i].Before)
            {
                foreach (var then in Matching(type, i, "starts before"))
                    Edge(i, then);
            }
        }

        // Of those whose needs are met, the first in the tree goes next.
        var ready = new PriorityQueue<int, int>(managers.Where(i => waitingFor[i] == 0).Select(i => (i, i)));
        var ordered = new List<Component>(components.Count);
        while (ready.TryDequeue(out var i, out _))
        {
            ordered.Add(components[i]);
            foreach (var then in later[i])
            {
                if (--waitingFor[then] == 0)
                    ready.Enqueue(then, then);
            }
        }

        if (ordered.Count < managers.Length)
        {
            var stuck = waitingFor.Where(each => each.Value > 0).Select(each => each.Key);
            throw new InvalidOperationException(Ring(stuck));
        }
        ordered.AddRange(Enumerable.Range(0, components.Count).Where(i => !isManager[i]).Select(i => components[i]));
        return ordered;

        IEnumerable<int> Matching(Type type, int by, string how)
        {
            var found = managers.Where(i => i != by && type.IsInstanceOfType(components[i])).ToArray();
            if (found.Length == 0 && !isAlready(type))
            {
                throw new InvalidOperationException(
                    $"{Name(components[by])} {how} {type.Name}, but the scene has no {type.Name}.");
            }
            return found;
        }

        // Every manager left waits for another that is left, so following what each waits for comes round.
        string Ring(IEnumerable<int> stuck)
        {
            var left = stuck.ToHashSet();
            var path = new List<int> { left.First() };
            while (true)
            {
                var next = managers.First(first => left.Contains(first) && later[first].Contains(path[^1]));
                var seen = path.IndexOf(next);
                if (seen >= 0)
                {
                    var ring = path[seen..].Select(i => Name(components[i]));
                    return "These managers each start after the next, and the last after the first: "
                        + string.Join(", ", ring) + ".";
                }
                path.Add(next);
            }
        }
    }

    static string Name(Component component) => component.GetType().Name;

    static (Type[] After, Type[] Before, bool IsManager) NeedsOf(Type type)
    {
        if (needsByType.TryGetValue(type, out var known))
            return known;

        var after = type.GetCustomAttributes<StartsAfterAttribute>(inherit: true).ToArray();
        var before = type.GetCustomAttributes<StartsBeforeAttribute>(inherit: true).ToArray();
        Type[] needsBefore = [.. after.SelectMany(each => each.Types)];
        Type[] needsAfter = [.. before.SelectMany(each => each.Types)];
        return needsByType[type] = (needsBefore, needsAfter, after.Length + before.Length > 0);
    }
}
