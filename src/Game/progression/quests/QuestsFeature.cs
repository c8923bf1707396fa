/*
 * Registers how quest notifications are built, then adds the manager that creates them.
 */
namespace Tidewhisker.Game;

static class QuestsFeature
{
    public static void Install(MainLayers scene)
    {
        scene.NotificationKinds.Add<INotifyQuest>(InnerGameNotify.IN_GAME_NOTIFY.Quest, QuestLayout.Item);
        scene.Managers.With(new QuestManager());
    }
}
