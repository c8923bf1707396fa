/*
 * Polls WheelBehaviour after layout and derives the label, colour, video icon and pressability
 * from it, so no event has to keep the button up to date.
 */
namespace Tidewhisker.Game;

/// <summary>Says what a spin costs, and rests while there can be none.</summary>
public sealed class SpinWheelButton : Component
{
    internal Button button = null!;
    internal ButtonLook look = null!;
    internal Label spinButtonLabel = null!;
    internal Node videoIcon = null!;

    bool hasAskedForAd;

    protected override void OnEnable() => hasAskedForAd = false;

    protected override void OnAfterLayout()
    {
        var wheel = WheelBehaviour.Instance;
        // Remembers that a video was requested since the button was last enabled, which turns the
        // later labels into their "again" wording.
        hasAskedForAd |= wheel.IsLoadingAd;
        spinButtonLabel.Text = wheel switch
        {
            { IsLoadingAd: true } => Texts.Get("wheel.loadingAd"),
            { HasFreeSpin: true } => hasAskedForAd ? Texts.Get("wheel.freeSpinAgain") : Texts.Get("wheel.freeSpin"),
            _ => hasAskedForAd ? Texts.Get("wheel.adSpinAgain") : Texts.Get("wheel.adSpin"),
        };
        videoIcon.Active = !wheel.HasFreeSpin;
        look.Color = wheel.HasFreeSpin ? Theme.Confirm : Theme.Gem.Lighter(0.12f);
        // A free spin needs no video, so it stays available when none is loaded.
        button.Interactable = !wheel.IsSpinning && !wheel.IsLoadingAd && (wheel.HasFreeSpin || Ads.IsVideoAvailable);
    }
}
