namespace Tidewhisker.Game;

/// <summary>The kinds of notification there are, and how each one's item is built. Features add their own.</summary>
public sealed class NotificationRegistry
{
    readonly Dictionary<InnerGameNotify.IN_GAME_NOTIFY, Func<UIInGameNotificationItem>> templates = [];
    readonly Dictionary<string, Type> classes = [];

    public void Add<T>(InnerGameNotify.IN_GAME_NOTIFY type, Func<UIInGameNotificationItem> template)
        where T : InnerGameNotify
    {
        templates.Add(type, template);
        classes[typeof(T).Name] = typeof(T);
    }

    /// <summary>A save can name these classes and no others.</summary>
    public Type? ClassNamed(string name) => classes.GetValueOrDefault(name);

    public UIInGameNotificationItem BuildItem(InnerGameNotify.IN_GAME_NOTIFY type) =>
        templates.TryGetValue(type, out var template)
            ? template()
            : throw new InvalidOperationException(
                "Trying to Instantiate an IGN that hasn't been added to the InGameNotificationManager!");
}
