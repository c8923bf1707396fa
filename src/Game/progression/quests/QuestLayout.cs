/*
 * Builds the quest's side-list icon and its dialog, and binds their parts to INotifyQuestDialog
 * and INotifyQuestIconTween. Title, description, reward and claim caption start empty, because the
 * dialog fills them from the current quest whenever it refreshes.
 */
namespace Tidewhisker.Game;

static class QuestLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyQuestDialog();
        // The icon tween is created inside the call because both sides need the same one: Icon
        // binds its nodes, and the dialog later drives it through iconTween.
        return NotificationLayout.Item(dialog, Icon(dialog.iconTween = new INotifyQuestIconTween()), "", 900, 900,
            Kit.Card(780, 410,
                Kit.Window(Theme.Teal, 270, 270, Kit.Plate(null, 226, 226).At(0, 4).Bind(out dialog.picture))
                    .At(Anchor.TopLeft, 160, -160),
                Kit.Text("", 430, 54).Aligned(Anchor.Left).At(Anchor.TopLeft, 535, -80).Bind(out dialog.title),
                Kit.Body("", 430, 160, 36, Theme.SoftText).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 535, -212)
                    .Bind(out dialog.description),
                Kit.Meter(Theme.Gold, 730, 60).At(Anchor.Bottom, 0, 64).Bind(out dialog.progressMeter)
                    .Holding(Kit.Caption("", 400, 36).Bind(out dialog.progressText)))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            Kit.Text("", 600, 52, Theme.Gem).At(0, -140).Bind(out dialog.reward),
            NotificationLayout.Buttons(
                Kit.AdButton("x3", 300, 140, dialog.IncreaseByWatchingAd).Bind(out dialog.adButton)
                    .Set<Label>(label => label.Node.Sized(90, 60).At(36, -6).Add(Kit.Icon("icons/gem", 66).At(-74, 0)))
                    .Holding(CrownExpGranter.Badge(ADS_Placement.QuestExtra)),
                Kit.Button("", Theme.Confirm, 400, 140, dialog.Claim).Named("claimQuest")
                    .Bind(out dialog.textClaim).Bind(out dialog.claimLook)),
            NotificationLayout.Cheer().Bind(out dialog.addDubbleEffects));
    }

    /// <summary>
    /// Lays the tick and the percentage over the same symbol, both hidden at first; the tween's
    /// Show then turns on one and turns off the other.
    /// </summary>
    static Node Icon(INotifyQuestIconTween tween)
    {
        var icon = NotificationLayout.Icon("questIcon", "icons/quest", Texts.Get("quests.questIcon")).Hopping(tween);
        tween.symbolRect.Sized(104, 104).Holding(
            Kit.Icon("icons/check", 62).At(2, -2).Hidden().Bind(out tween.checkbox),
            Kit.Text("", 78, 26).Sized(78, 72).At(0, -1).Hidden().Bind(out tween.progressLabel));
        return icon;
    }
}
