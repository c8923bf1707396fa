namespace Tidewhisker.Game;

public sealed class INotifyLobsterDialog()
    : INotifyCageDialog(["空空如也", "小海螺！", "大海螺！", "巨型海螺！"], "notifications/lobster");
