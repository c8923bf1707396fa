namespace Tidewhisker.Game;

// During a tournament run the real game's notifications wait unseen, and as they are: reloading them from the save
// would lose those that it leaves out, and every countdown.
public sealed partial class InnerGameNotifyManager
{
    List<InnerGameNotify>? setAside;

    public void SetAsideAllBut(InnerGameNotify.IN_GAME_NOTIFY kept)
    {
        setAside = [.. activeNotifications];
        activeNotifications.RemoveAll(ign => ign.Type != kept);
        list.SetAsideAllBut(kept);
    }

    /// <summary>Whatever was posted in the meantime goes.</summary>
    public void RestoreSetAside()
    {
        if (setAside is not { } waiting)
            return;

        foreach (var ign in activeNotifications.Except(waiting).Reverse().ToList())
            Remove(ign);
        setAside = null;
        activeNotifications.Clear();
        activeNotifications.AddRange(waiting);
        list.Restore(waiting);
    }
}
