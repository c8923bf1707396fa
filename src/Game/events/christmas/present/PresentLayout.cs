/*
 * Builds the node tree of the present scene and ties it to a ChristmasPresentOpening. Build binds
 * the parts to the component's fields while the tree is made and attaches the component last,
 * since its OnCreate already uses them. Rows serves later, when ShowRewards has tiles to lay out.
 */
namespace Tidewhisker.Game;

static class PresentLayout
{
    /// <summary>
    /// Rows cuts the tiles by this number, so six tiles make a row of four and a row of two.
    /// </summary>
    const int TilesInRow = 4;
    const float TileGap = 26;

    public static ChristmasPresentOpening Build()
    {
        var present = new ChristmasPresentOpening();
        // The scenery starts transparent because OnCreate fades it in. The particles and the bonus
        // present stay hidden until ActivateParticles and ShowSpecialOffer switch them on. The
        // box's Y of -740 is the height it comes to rest at.
        Kit.Group(0, 0,
            Kit.Layer("scenery",
                Kit.Picture("christmas/moon").At(-330, 740),
                Snow().At(0, 300),
                Kit.Fill(Theme.Snow).Sized(1280, 900).At(0, -1230),
                Kit.Picture("christmas/drift").At(0, -560),
                Kit.Text(Texts.Get("christmas.hint"), 700, 42, Theme.Royal).At(0, -860).Bind(out present.hint))
                .Faded(0).Bind(out present.scenery),
            Kit.Group(0, 0,
                Kit.Group(0, 0, Kit.Rays(1100), Kit.Sparkles(700, 500), Kit.Confetti()).At(0, 330).Hidden()
                    .Bind(out present.particleHolder),
                Kit.Picture("christmas/present-box").At(0, 150),
                Kit.Picture("christmas/present-lid").Bind(out present.lid)).At(0, -740).Bind(out present.box),
            Kit.Column(TileGap).Scaled(1.25f).At(0, 90).Bind(out present.rewardHolder),
            BonusPresent(present).Hidden().Bind(out present.BonusPresent),
            PoppingText.Arched(Texts.Get("christmas.merryChristmas"), 132, Theme.Gold).At(0, 560)
                .Bind(out present.merryChristmasLabel),
            PoppingText.Waved(Texts.Get("christmas.comeBackTomorrow"), 52, Color.White).At(0, 420)
                .Bind(out present.comeBackTomorrowLabel),
            PoppingText.Waved(Texts.Get("christmas.santaLeft"), 52, Color.White).At(0, 40)
                .Bind(out present.santaLeftLabel),
            PoppingText.Arched(Texts.Get("christmas.megaPresent"), 112, Theme.Gold).At(0, 480)
                .Bind(out present.megaPresentLabel))
        .Named("present").With(present, present.animator);
        return present;
    }

    /// <summary>Lays tiles out in centred rows.</summary>
    public static IEnumerable<Node> Rows(IEnumerable<DailyRewardItem> tiles) =>
        tiles.Select(tile => tile.Node).Chunk(TilesInRow).Select(row => Kit.Row(TileGap, row));

    /// <summary>
    /// Takes the present only to bind offerHolder, the node that ShowSpecialOffer instantiates the
    /// offer in.
    /// </summary>
    static Node BonusPresent(ChristmasPresentOpening present)
    {
        // Serves both as the children and as the list to animate, so the order here is the order
        // in which they pop in.
        Node[] trimmings =
        [
            Kit.Picture("christmas/santa-cat").At(0, 372),
            Kit.Icon("christmas/bell", 150).At(-320, 320).Turned(14),
            Kit.Icon("christmas/stocking", 150).At(320, 320).Turned(-10),
        ];
        return Kit.Group(0, 0, Kit.Rays(1200).Faded(0.6f), Kit.Group(940, 480).Blocking().Bind(out present.offerHolder))
            .Holding(trimmings).At(0, -100).With(new ChristmasSpecialOfferTweens(trimmings));
    }

    /// <summary>
    /// The directions spread 15 degrees to either side of 270, so the flakes drift down at slightly
    /// different slants.
    /// </summary>
    static Node Snow() => Kit.Particles(new ParticleStyle(Sprite.Named("christmas/flake"))
    {
        Burst = 20,
        Rate = 12,
        Lifetime = (3, 5),
        Speed = (70, 150),
        Direction = (255, 285),
        Size = (22, 58),
        Spin = (-60, 60),
        Area = new Vector2(1100, 1500),
        Colors = [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.4f)],
    });
}
