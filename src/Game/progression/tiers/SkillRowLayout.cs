/*
 * Builds the two kinds of row for the upgrade lists: one for a skill or cat, and a taller one for
 * rebuilding the boat. Each method creates the row component, binds its fields while building the
 * nodes, and attaches the component last. The labels start empty, because the row's Refresh fills
 * them once it has been given a skill.
 */
namespace Tidewhisker.Game;

static class SkillRowLayout
{
    public const float Width = 826;

    const float Height = 196;
    const float TextWidth = 412;
    const float PortraitSize = 156;

    public static UISkillTierItem Row(bool isCrew)
    {
        var row = new UISkillTierItem(isCrew);
        // These three labels are the limit of what a row can say: ShowLines drops any text beyond
        // the third. That is just enough for a locked row's heading and two requirements.
        Node[] lines = [Line(), Line(), Line()];
        row.valueAndAttribute = [.. lines.Select(line => line.Get<Label>())];
        // The padlock and the price button share one place on the right. ShowPrice decides which
        // is seen, and it can also hide both.
        Kit.Group(Width, Height,
            Kit.Card(Width, Height,
                    Backdrop(row),
                    Portrait(row, isCrew).At(Anchor.Left, 98, 3),
                    Kit.Column(gap: 0,
                    [
                        TitleLine(row),
                        .. lines,
                        LevelLine(row).Bind(out row.levelLine),
                    ]).Pinned(Anchor.Left, 190, 4),
                    Kit.Plate(Skin.Dashed(196, 116), 196, 116, Kit.Icon("icons/lock", 76))
                        .At(Anchor.Right, -116, 3).Bind(out row.lockImage),
                    Kit.PriceButton(Texts.Get("tiers.upgrade"), 200, 140, row.OnLevelUpClick)
                        .At(Anchor.Right, -116, 0).Bind(out row.upgradeButton))
                .Bind(out row.holder).Bind(out row.background))
            .Named(isCrew ? "crewRow" : "skillRow").With(row);
        return row;
    }

    public static UIUnlockSkilllTierButton UnlockRow()
    {
        const float height = 296;
        var row = new UIUnlockSkilllTierButton();
        // The inner group is a rounded mask of 814 by 276 that clips the rays, the tilted boat and
        // the passing shine. The texts and the button lie outside it and are not cut.
        Kit.Group(Width, height, Kit.Plate(Skin.Tile(Theme.Teal), Width, height,
                Kit.Group(Width - 12, height - 20,
                    Kit.Rays(420, Color.White).At(Anchor.Left, 140, 0).Faded(0.55f),
                    Kit.Plate(null, 250, 280).At(Anchor.Left, 140, 0).Turned(-28).Bind(out row.boatPicture),
                    Kit.Picture("fx/shine").Scaled(1.3f).At(-657, 0).With(new RecurringButtonShine(2, 0)))
                    .At(0, 3).With(new Mask { CornerRadius = 28 }),
                Kit.Caption("", 520, 52, outline: Theme.Teal.Shaded(0.55f)).At(130, 96).Bind(out row.title),
                Kit.Caption("", 530, 28, outline: Theme.Teal.Shaded(0.55f)).At(130, 40).Bind(out row.description),
                Kit.Button("", Theme.Gold, 440, 124, row.OnUnlockTierClick).Named("rebuildBoat").At(130, -58)
                    .Bind(out row.upgradeButton).Bind(out row.cost)))
            .Named("unlockRow").With(row);
        return row;
    }

    // A slanted band and a paw print, both in the colour of the portrait.
    static Node Backdrop(UISkillTierItem row) => Kit.Group(Width - 8, Height - 15,
            Kit.Fill(Color.White).Sized(240, 260).At(Anchor.Left, 8, 0).Turned(-9).Bind(out row.band),
            Kit.Icon("fx/paw", 96).At(Anchor.TopRight, -272, -56).Turned(-16).Bind(out row.pawPrint))
        .At(0, 3.5f).With(new Mask { CornerRadius = 30 });

    /// <summary>
    /// Both pictures fill the same spot and Refresh shows one of them. A cat's picture, 150 by 160,
    /// is larger than its 140 group, whose corner radius of 70 cuts it to a circle; a skill's icon
    /// of 132 needs no mask.
    /// </summary>
    static Node Portrait(UISkillTierItem row, bool isCrew) => Kit.Medallion(Theme.Sand, PortraitSize,
            Kit.Icon("upgrades/unknown", 140).Bind(out row.unknownIcon),
            isCrew
                ? Kit.Group(140, 140, Kit.Plate(null, 150, 160).At(0, -4).Bind(out row.icon))
                    .With(new Mask { CornerRadius = 70 })
                : Kit.Plate(null, 132, 132).Bind(out row.icon))
        .Bind(out row.medallion);

    /// <summary>
    /// The trade tag is a child of the title, and Refresh shows it only on the rows of qualified
    /// cats.
    /// </summary>
    static Node TitleLine(UISkillTierItem row) =>
        Kit.Text("", TextWidth, 38, Theme.Ink).Aligned(Anchor.Left).Bind(out row.title)
            .Holding(Kit.Tag("", Theme.Wood, 140, 44).Pinned(Anchor.Left, 136, -1)
                .Bind(out row.tradeTag).Bind(out row.trade));

    static Node Line() => Kit.Text("", TextWidth, 28, Theme.SoftText).Aligned(Anchor.Left);

    /// <summary>
    /// The level tag comes after the meter so that it is drawn over the meter's first 28 units: the
    /// tag is 104 wide and the meter starts at 76.
    /// </summary>
    static Node LevelLine(UISkillTierItem row) => Kit.Group(TextWidth, 48,
        Kit.Meter(Theme.DeepGold, 320, 36).Pinned(Anchor.Left, 76, -3).Bind(out row.progressMeter)
            .Holding(Kit.Caption("", 220, 26).At(10, 0).Bind(out row.progressLabel)),
        Kit.Tag("", Theme.Wood, 104).Pinned(Anchor.Left, 0, -3).Bind(out row.skillLevel));
}
