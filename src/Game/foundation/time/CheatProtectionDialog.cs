/*
 * Lays out a message dialog from two texts and a picture.
 */
namespace Tidewhisker.Game;

public sealed class CheatProtectionDialog : UpgradeDialogTween
{
    public Node Build() => MessageLayout.Dialog(this, Texts.Get("time.title"), "messages/dizzy-clock",
        Texts.Get("time.body"));
}
