namespace Tidewhisker.Game;

public sealed class CheatProtectionDialog : UpgradeDialogTween
{
    public Node Build() => MessageLayout.Dialog(this, "时间倒流啦？", "messages/dizzy-clock",
        "设备的时间被往回拨，闹钟都转晕啦！\n请把时间调准，\n不然宝箱和奖励可能要等更久哦。");
}
