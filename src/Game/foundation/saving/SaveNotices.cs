namespace Tidewhisker.Game;

/// <summary>Tells the player when the save was found damaged, and whenever it cannot be written.</summary>
sealed class SaveNotices : Component
{
    const float BannerSeconds = 8;

    readonly UpgradeDialogTween damageDialog = new();
    Node banner = null!;

    public static void Install(MainLayers scene)
    {
        var notices = new SaveNotices();
        scene.Managers.With(notices);
        scene.Top.Add(Kit.Card(960, 170,
                Kit.Icon("messages/logbook", 150).At(Anchor.Left, 105, 4),
                Kit.Text("进度没能保存！", 720, 44, Theme.Alert).Aligned(Anchor.Left).At(80, 34),
                Kit.Text("请检查磁盘空间和权限，稍后会自动重试。", 720, 34).Aligned(Anchor.Left).At(80, -28))
            .Named("saveFailed").At(Anchor.Top, 0, -350).Faded(0).Bind(out notices.banner));
        if (DamageText(Preferences.Current.Condition) is { } text)
            scene.Dialogs.Add(MessageLayout.Dialog(notices.damageDialog, "航海日志进水了", "messages/logbook", text));
    }

    protected override void OnStart()
    {
        Preferences.Current.CommitFailed += _ => ShowBanner();
        if (Preferences.Current.Condition != SaveCondition.Sound)
            damageDialog.Open();
    }

    static string? DamageText(SaveCondition condition) => condition switch
    {
        SaveCondition.RestoredFromBackup => "存档读不出来，已经换上了最近的备份。\n最后一段进度可能没能捞回来，\n真是抱歉，老板。",
        SaveCondition.Lost => "存档损坏了，也没有可用的备份，\n只好重新起航。\n损坏的文件还留在存档文件夹里。",
        _ => null,
    };

    void ShowBanner()
    {
        banner.KillTweens();
        banner.FadeTo(1, 0.2f).Then(() => banner.FadeTo(0, 0.5f).After(BannerSeconds));
    }
}
