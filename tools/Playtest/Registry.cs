using System.Reflection;

namespace Tidewhisker.Playtest;

/// <summary>Marks a static method as something that can be asked for by the first word of its usage.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class EntryAttribute(string usage) : Attribute
{
    public string Usage { get; } = usage;
}

/// <summary>A command: <c>int (Arguments)</c>, returning the exit code.</summary>
sealed class CommandAttribute(string usage) : EntryAttribute(usage);

/// <summary>A script step: <c>void (GameSession, string[] words)</c>.</summary>
sealed class StepAttribute(string usage) : EntryAttribute(usage);

/// <summary>A field of the printed state: <c>object ()</c>.</summary>
sealed class StateAttribute(string name) : EntryAttribute(name);

/// <summary>A count that the lint prints: <c>int (ContentSet)</c>.</summary>
sealed class CountAttribute(string name) : EntryAttribute(name);

/// <summary>A set of gallery pictures: <c>void (Gallery)</c>.</summary>
sealed class AlbumAttribute(string name) : EntryAttribute(name);

static class Registry
{
    public static SortedDictionary<string, (string Usage, TRun Run)> Of<TEntry, TRun>()
        where TEntry : EntryAttribute
        where TRun : Delegate
    {
        var entries =
            from type in typeof(Registry).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let entry = method.GetCustomAttribute<TEntry>()
            where entry is not null
            select (entry.Usage, method.CreateDelegate<TRun>());
        return new(entries.ToDictionary(entry => entry.Usage.Split(' ')[0]), StringComparer.Ordinal);
    }
}
