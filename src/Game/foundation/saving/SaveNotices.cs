/*
 * Builds a banner, hidden at first, and a dialog for a save that was restored or lost. Install
 * must come first, as it makes both and attaches the component; OnStart then opens the dialog if
 * the save's condition calls for it, and from there each failed commit shows the banner.
 */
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
                Kit.Text(Texts.Get("saving.notSaved"), 720, 44, Theme.Alert).Aligned(Anchor.Left).At(80, 34),
                Kit.Text(Texts.Get("saving.notSavedHint"), 720, 34).Aligned(Anchor.Left).At(80, -28))
            .Named("saveFailed").At(Anchor.Top, 0, -350).Faded(0).Bind(out notices.banner));
        if (DamageText(Preferences.Current.Condition) is { } text)
            scene.Dialogs.Add(MessageLayout.Dialog(notices.damageDialog, Texts.Get("saving.title"),
                "messages/logbook", text));
    }

    protected override void OnStart()
    {
        Preferences.Current.CommitFailed += _ => ShowBanner();
        if (Preferences.Current.Condition != SaveCondition.Sound)
            damageDialog.Open();
    }

    static string? DamageText(SaveCondition condition) => condition switch
    {
        SaveCondition.RestoredFromBackup => Texts.Get("saving.restoredFromBackup"),
        SaveCondition.Lost => Texts.Get("saving.lost"),
        _ => null,
    };

    void ShowBanner()
    {
        // Dropping the running tweens first also drops a fade-out still waiting, so with two
        // failures 5 seconds apart the banner stays its full 8 seconds from the second.
        banner.KillTweens();
        banner.FadeTo(1, 0.2f).Then(() => banner.FadeTo(0, 0.5f).After(BannerSeconds));
    }
}
