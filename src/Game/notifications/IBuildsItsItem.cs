namespace Tidewhisker.Game;

/// <summary>
/// A kind of notification that says how its item in the side list is built, and so is known to the registry without
/// a feature adding it.
/// </summary>
public interface IBuildsItsItem
{
    static abstract UIInGameNotificationItem Item();
}
