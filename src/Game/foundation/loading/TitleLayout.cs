/*
 * Builds the loading screen as one layer, listed from back to front: sky, sea and boat, then logo,
 * meter and captions. Build composes it from small helpers for the clouds, waves, fish, boat and
 * backdrops. The meter goes out to the caller through bar, while a second caption starts hidden
 * and is handed to a DelayedActivator.
 */
namespace Tidewhisker.Game;

static class TitleLayout
{
    /// <summary>
    /// Sky, island, boat, waves and depths are placed relative to this height and move with it;
    /// clouds, swimmers and logo have fixed heights and would stay behind.
    /// </summary>
    const float Waterline = -330;
    const float TallestHalf = 2400;

    // A start that takes a while has a second line to read.
    const float PatienceSeconds = 0.8f;

    /// <summary>
    /// The layer's children are evaluated before the closing With, so patience is already bound
    /// when the DelayedActivator receives it.
    /// </summary>
    public static Node Build(out UIMeter bar) => Kit.Layer("loading",
        Kit.Fill(Theme.TitleSky).Stretched(),
        Backdrop("title/sky", 1400).Pivoted(Anchor.Bottom).At(0, Waterline - 60),
        Kit.Rays(1700, Color.White).At(60, 20).Faded(0.55f),
        Cloud(-400, 830, 1.1f), Cloud(430, 260, 0.8f), Cloud(-470, 150, 0.6f), Cloud(330, 900, 0.6f),
        Kit.Picture("title/island").At(475, Waterline + 205).Scaled(0.75f),
        Kit.Fill(Theme.TitleShallows).Sized(1100, 300).At(0, Waterline - 90),
        Wave("title/far-wave", Waterline + 40, -60),
        Boat().At(-85, Waterline + 70).With(new Sway(2.5f, 3, 10)),
        Kit.Fill(Theme.TitleDeep).Sized(1100, TallestHalf).Pivoted(Anchor.Top).At(0, Waterline - 300),
        Backdrop("title/depths", 560).Pivoted(Anchor.Top).At(0, Waterline - 80),
        Swimmer("dw0", -330, -610), Swimmer("dw3", 30, -570), Swimmer("dw6", 340, -620),
        Wave("title/near-wave", Waterline - 90, 90),
        Kit.Picture("title/logo").At(0, 650).Scaled(0.92f).With(new FloatTween()),
        Kit.Tag(Texts.Get("loading.tagline"), Theme.Ribbon, 540, 72).At(170, 400),
        Kit.Meter(Theme.Gold, 780, 60).At(Anchor.Bottom, 0, 210).Bind(out bar),
        Kit.Caption(Texts.Get("loading.counting"), 800, 38, outline: Theme.Shadow).At(Anchor.Bottom, 0, 130),
        Kit.Caption(Texts.Get("loading.packing"), 800, 32, outline: Theme.Shadow).At(Anchor.Bottom, 0, 76)
            .Hidden().Bind(out Node patience))
        .With(new DelayedActivator(PatienceSeconds, patience));

    static Node Boat() => Kit.Group(0, 0,
        Kit.Picture("title/rigging").At(0, 170),
        Kit.Icon("fish/dw0", 200).At(402, 250).Turned(86).With(new Sway(12, 0.7f)),
        Kit.Icon("cats/captain", 440).At(90, 215),
        Kit.Picture("title/hull"));

    static Node Cloud(float x, float y, float scale) =>
        Kit.Picture("title/cloud").At(x, y).Scaled(scale).With(new Sway(0, 5, 8));

    /// <summary>
    /// Height comes before x here, unlike in Cloud and Swimmer: the far wave lands at x -60, y
    /// -290.
    /// </summary>
    static Node Wave(string picture, float y, float x) => Kit.Picture(picture).At(x, y).With(new Sway(0.4f, 2.4f, 9));

    static Node Swimmer(string fish, float x, float y) => Kit.Icon($"fish/{fish}-under", 190)
        .Tinted(Theme.Shadow.WithAlpha(0.35f)).At(x, y).Turned(-90).With(new Sway(8, 1.2f, 6));

    static Node Backdrop(string picture, float height) =>
        Kit.Group(1100, height).With(new Image(Sprite.Named(picture)) { Stretches = true });
}
