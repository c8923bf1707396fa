/*
 * Builds the node tree that an AdClip plays in and hands the clip the parts it animates. Build
 * makes the frame, the meter, the countdown and the close button, and Picture the scene within.
 * Both fill the clip's fields as they go, so a clip needs this call before it starts.
 */
namespace Tidewhisker.Services;

static class AdClipLayout
{
    /// <summary>
    /// The arguments of Layer are evaluated before With attaches the clip, so every field is bound
    /// by then.
    /// </summary>
    public static Node Build(AdClip clip, Commercial commercial) => Kit.Layer("adClip",
            Kit.Plate(Sprite.Named("ads/television"), 1060, 1500).At(0, 60),
            Picture(clip, commercial).At(0, 50),
            Kit.Meter(Theme.Gold, 440, 44).At(-60, -535).Bind(out clip.progress),
            Kit.Caption("", 600, 48).At(0, -770).Bind(out clip.countdown),
            Kit.Text(Texts.Get("ads.noEarlyClose"), 700, 32, Theme.Sand).At(0, -840),
            Kit.Tag(Texts.Get("ads.tag"), Theme.Teal, 260, 68).Pinned(Anchor.TopLeft, 36, -50),
            Kit.CloseButton(() => clip.Answer(false), 104).Named("closeAd").Pinned(Anchor.TopRight, -32, -32))
        .With(new ColorFill { Color = Theme.AdCurtain }, clip);

    static Node Picture(AdClip clip, Commercial commercial)
    {
        // The lines lie hidden on one spot, and Say shows one at a time.
        clip.lines = [.. commercial.Lines.Select(line => Kit.Caption(line, 820, 58).At(0, 340).Hidden()
            .With(new VertexAttributeModifier { VertexCurve = VertexAttributeModifier.Arch, CurveScale = 4 }))];
        // This is the state that Perform starts from: product and brand scaled to zero, the star
        // below the bottom edge, the confetti hidden. The product's icon sways inside a group of
        // its own, so the group can be scaled separately.
        return Kit.Group(880, 980,
                Kit.Fill(commercial.Color).Stretched(),
                Kit.Rays(1500, Color.White).At(120, -60).Faded(0.7f),
                Kit.Sparkles(800, 800),
                Kit.Group(0, 0, Kit.Icon(commercial.Picture, 500).With(new Sway(6, 1.6f)))
                    .At(170, -10).Scaled(0).Bind(out clip.product),
                Kit.Group(0, 0, Kit.Icon(commercial.Star, 520).At(0, 190)).At(Anchor.Bottom, 0, -480).Turned(5)
                    .Bind(out clip.star),
                Kit.Sticker(commercial.Product, Theme.Ribbon, 450, 108, degrees: 5).At(190, -350).Scaled(0)
                    .Bind(out clip.brand),
                Kit.Confetti().At(170, 0).Hidden().Bind(out clip.confetti))
            .Holding(clip.lines).With(new Mask { CornerRadius = 84 });
    }
}
