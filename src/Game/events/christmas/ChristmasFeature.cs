/*
 * Registers the calendar's layout for Christmas gift notifications and adds the manager that
 * creates them.
 */
namespace Tidewhisker.Game;

static class ChristmasFeature
{
    public static void Install(MainLayers scene)
    {
        scene.NotificationKinds.Add<INotifyChristmasGift>(
            InnerGameNotify.IN_GAME_NOTIFY.ChristmasGift, CalendarLayout.Item);
        scene.Managers.With(new DailyChristmasManager());
    }
}
