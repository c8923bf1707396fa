namespace Tidewhisker.Game;

/// <summary>A dialog that only has something to tell: a picture, a paragraph and one button.</summary>
public static class MessageLayout
{
    public static Node Dialog(UpgradeDialogTween dialog, string title, string picture, string text) =>
        Kit.Dialog(dialog, title, 900, 1040,
            Kit.Showcase(Kit.Icon(picture, 400).With(new Sway(4, 2)), width: 780, height: 440),
            Kit.Body(text, 760, 190, 38).At(0, -160),
            Kit.Button(Texts.Get("dialogs.gotIt"), Theme.Confirm, 420, 140, () => dialog.Close(false))
                .Named("acknowledge").At(Anchor.Bottom, 0, 166));
}
