namespace Tidewhisker.Game;

public sealed class INotifyCrabDialog()
    : INotifyCageDialog(["什么也没有", "小海胆！", "中型海胆！", "巨型海胆！"], "notifications/crab");
