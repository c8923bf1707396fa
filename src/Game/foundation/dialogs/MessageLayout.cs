namespace Tidewhisker.Game;

/// <summary>A dialog that only has something to tell: a picture, a paragraph and one button.</summary>
public static class MessageLayout
{
    public static Node Dialog(UpgradeDialogTween dialog, string title, string picture, string text) =>
        Kit.Dialog(dialog, title, 880, 980,
            Kit.Well(760, 400, Kit.Rays(380, Theme.Paper), Kit.Icon(picture, 370).With(new Sway(4, 2)))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            Kit.Body(text, 740, 190, 38).At(0, -150),
            Kit.Button("知道了", Theme.Confirm, 400, 130, () => dialog.Close(false))
                .Named("acknowledge").At(Anchor.Bottom, 0, 150));
}
