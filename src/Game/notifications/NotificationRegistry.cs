/*
 * Maps each kind to a function that builds its item, and each class name to the class that a save
 * may restore. The game's own kinds are found once by reflection and copied into every new
 * registry; features register theirs through the generic Add. InnerGameNotifyManager calls
 * BuildItem for a notification that brings no item, and SavedNotifications calls ClassNamed for
 * each element it reads.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewhisker.Game;

/// <summary>The kinds of notification there are, and how each one's item is built. Features add their own.</summary>
public sealed class NotificationRegistry
{
    const string KeptWhole = "The game's own classes are kept whole when it is compiled ahead.";

    static readonly (Type Class, InnerGameNotify.IN_GAME_NOTIFY Kind, Func<UIInGameNotificationItem> Item)[] builders =
        FindBuilders();

    readonly Dictionary<InnerGameNotify.IN_GAME_NOTIFY, Func<UIInGameNotificationItem>> templates = [];
    readonly Dictionary<string, Type> classes = [];

    public NotificationRegistry()
    {
        foreach (var (type, kind, item) in builders)
            Add(type, kind, item);
    }

    public void Add<T>(InnerGameNotify.IN_GAME_NOTIFY type, Func<UIInGameNotificationItem> template)
        where T : InnerGameNotify => Add(typeof(T), type, template);

    /// <summary>A save can name these classes and no others.</summary>
    public Type? ClassNamed(string name) => classes.GetValueOrDefault(name);

    public UIInGameNotificationItem BuildItem(InnerGameNotify.IN_GAME_NOTIFY type) =>
        templates.TryGetValue(type, out var template)
            ? template()
            : throw new InvalidOperationException(
                "Trying to Instantiate an IGN that hasn't been added to the InGameNotificationManager!");

    /// <summary>
    /// Each static Item method becomes a delegate, so building an item later needs no reflection.
    /// The classes found must be concrete, because KindOf makes a bare instance of each.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole)]
    static (Type, InnerGameNotify.IN_GAME_NOTIFY, Func<UIInGameNotificationItem>)[] FindBuilders() =>
    [
        .. from type in typeof(IBuildsItsItem).Assembly.GetTypes()
           where type.IsAssignableTo(typeof(IBuildsItsItem)) && type.IsAssignableTo(typeof(InnerGameNotify))
           let item = type.GetMethod(nameof(IBuildsItsItem.Item), BindingFlags.Public | BindingFlags.Static)!
           select (type, KindOf(type), item.CreateDelegate<Func<UIInGameNotificationItem>>()),
    ];

    // A kind is a constant of its class, so it is read without building one, which may need arguments.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole)]
    static InnerGameNotify.IN_GAME_NOTIFY KindOf(Type type) =>
        ((InnerGameNotify)RuntimeHelpers.GetUninitializedObject(type)).Type;

    void Add(Type type, InnerGameNotify.IN_GAME_NOTIFY kind, Func<UIInGameNotificationItem> template)
    {
        // Throws if the kind already has a template, before the class name is recorded.
        templates.Add(kind, template);
        // The short name is also what the save writes, so renaming a class makes its saved
        // notifications unreadable.
        classes[type.Name] = type;
    }
}
