/*
 * Drives the clips and system sheets that the platform puts over the game: ads and purchases.
 * Methods on GameSession wait for the overlay to show what they need, act by pointer and wait for
 * it to go, while the steps expose them to scripts by name. An ad or a purchase must already have
 * been asked for when they are called. The album opens each clip, an image effect and a billing
 * sheet itself, and saves a picture of each.
 */
using Tidewhisker.Services;

namespace Tidewhisker.Playtest;

public static class PlatformPlay
{
    extension(GameSession game)
    {
        /// <summary>Sits through the clip that a tap has just asked for.</summary>
        public void WatchAd()
        {
            // The clip may take a moment to appear. Without this wait, the next one would be met
            // at once, before the clip had begun.
            game.WaitUntil(() => IsShowing<AdClip>(), 2);
            game.WaitUntil(() => !IsShowing<AdClip>(), AdClip.Seconds + 2);
        }

        public void CancelAd() => Answer(game, "@closeAd");

        public void ConfirmPurchase() => Answer(game, "@confirmPurchase");

        public void CancelPurchase() => Answer(game, "@cancelPurchase");

        /// <summary>The names of the design events sent so far, over all restarts.</summary>
        public IReadOnlyList<string> AnalyticsEvents =>
            Path.Combine(game.DataFolder, "analytics.jsonl") is var path && File.Exists(path)
                ? [.. File.ReadLines(path).Select(line => JsonObjectGetters.ParseObject(line).GetString("event")!)]
                : [];
    }

    [Step("watch-ad")]
    static void WatchAdStep(GameSession game, string[] words) => game.WatchAd();

    [Step("cancel-ad")]
    static void CancelAdStep(GameSession game, string[] words) => game.CancelAd();

    [Step("confirm-purchase")]
    static void ConfirmPurchaseStep(GameSession game, string[] words) => game.ConfirmPurchase();

    [Step("cancel-purchase")]
    static void CancelPurchaseStep(GameSession game, string[] words) => game.CancelPurchase();

    [Album("platform")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        // ShowVideo gets the same arguments on each pass, so the number serves only to name the
        // picture. WatchAd then sits out the last 0.4 seconds, so that the next clip starts on a
        // clear overlay.
        for (var clip = 1; clip <= Commercial.All.Count; clip++)
        {
            Ads.ShowVideo(ADS_Placement.None, () => { });
            game.Wait(AdClip.Seconds - 0.4);
            gallery.Save($"ad-{clip}");
            game.WatchAd();
        }

        var ripple = new CustomImageEffect();
        game.Stage.World.Add(ripple.Build());
        game.Tap(game.Point(400, 700));
        ripple.AnimateMagnitude();
        game.Wait(0.7);
        gallery.Save("ripple");
        ripple.Node.Destroy();

        GamePlatform.Current.Billing.Purchase("300gem", "一袋宝石", "¥30", _ => { });
        game.Wait(0.5);
        gallery.Save("billing");
    }

    static bool IsShowing<T>() => Stage.Current.Overlay.FindAll<T>().Any();

    static void Answer(GameSession game, string button)
    {
        game.WaitUntil(() => Screen.CanPress(button), 2, button);
        game.Tap(button);
        game.WaitUntil(() => !IsShowing<SystemSheet>(), 2);
    }
}
