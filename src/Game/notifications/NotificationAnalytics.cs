/*
 * Maps a notification's kind to the event name for its icon appearing, being tapped or being
 * removed, and passes that name to Analytics. Each switch covers only some kinds; the others yield
 * null, which Send drops, so a new kind stays silent until it gets an arm.
 */
using static Tidewhisker.Game.InnerGameNotify;

namespace Tidewhisker.Game;

/// <summary>The design events of the side icons.</summary>
static class NotificationAnalytics
{
    public static void Appeared(IN_GAME_NOTIFY type) => Send(type switch
    {
        IN_GAME_NOTIFY.GemChest => "diamondChest_mainIcon_Appear",
        IN_GAME_NOTIFY.Package => "cashChest_mainIcon_Appear",
        IN_GAME_NOTIFY.FishValueBonus => "Slot_mainIcon_Appear",
        _ => null,
    });

    /// <summary>
    /// Package and GemChest share one name here, though they appear under separate ones.
    /// </summary>
    public static void Tapped(IN_GAME_NOTIFY type) => Send(type switch
    {
        IN_GAME_NOTIFY.FishValueBonus => "Slot_mainWin_Appear",
        IN_GAME_NOTIFY.Package or IN_GAME_NOTIFY.GemChest => "cashChest_mainWin_Appear",
        IN_GAME_NOTIFY.Quest => "GoalFinish_win_Appear",
        _ => null,
    });

    public static void Removed(IN_GAME_NOTIFY type) => Send(type switch
    {
        IN_GAME_NOTIFY.GemChest => "diamondChest_closrBtn_Click",
        IN_GAME_NOTIFY.Package => "cashChest_Cliam_Click",
        _ => null,
    });

    static void Send(string? name)
    {
        if (name is not null)
            Analytics.Send(name);
    }
}
