/*
 * Builds the wheel stall and connects it to WheelFace, SpinWheelButton and the particle
 * controller. Wedges, prizes and labels come from the same reward rows that WheelBehaviour pays
 * by, in the same order, so a sector's index means the same in picture and in rules. The texts for
 * multipliers and jackpot start empty and are written by WheelFace once it is enabled.
 */
namespace Tidewhisker.Game;

/// <summary>The shop's wheel stall: the wheel on the left, the jackpot and the button on the right.</summary>
public static class WheelLayout
{
    public const float Width = 940;
    public const float Height = 690;

    const float Diameter = 600;

    public static Node Section() => Stall(new WheelFace());

    static Node Stall(WheelFace face) => Kit.Plate(Skin.Tile(Theme.WheelStall), Width, Height,
            Kit.Group(Width - 8, Height - 15, Kit.Rays(1500, Theme.Cream).At(-172, -20).Faded(0.7f)).At(0, 3)
                .With(new Mask { CornerRadius = 30 }),
            Kit.Picture("daily/wheel-stand").Pinned(Anchor.Bottom, -170, 14),
            Kit.Caption(Texts.Get("wheel.title"), 320, 66, Theme.Gold).At(284, 272),
            Kit.Body(Texts.Get("wheel.hint"), 330, 44, 28).At(284, 204),
            Jackpot(face).At(294, -8),
            SpinButton().At(282, -238),
            Wheel(face).At(-170, 4).Scaled(0.94f))
        .Named("wheelSection");

    /// <summary>
    /// The order of the arguments matters: binding the turning group sets face.wheelTransform,
    /// which the pointer's HingeBehaviour receives further down. With the pointer first it would be
    /// given null. The pointer and hub lie outside the turning group and so stand still.
    /// </summary>
    static Node Wheel(WheelFace face)
    {
        var rows = Content.Settings<WheelRewardAndChances>().RewardChances;
        var effects = face.particleController = new WheelParticleController();
        return Kit.Group(Diameter, Diameter,
                Kit.Group(Diameter, Diameter, [.. rows.Select(Wedge), Kit.Picture("daily/wheel-rim")])
                    .Holding(rows.Select((row, index) => Prize(face, row, index)))
                    .Turned(WheelRewardAndChances.SectorDegrees * 7.5f).Bind(out face.wheelTransform),
                Kit.Picture("daily/wheel-hub"),
                Kit.Picture("daily/wheel-pointer").Pivoted(new Vector2(0.5f, 0.7f)).At(0, 324)
                    .With(face.hinge = new HingeBehaviour(face.wheelTransform)),
                NotificationLayout.Cheer().Bind(out effects.everyResult),
                GemShower().Bind(out effects.jackpotOnly))
            .Named("wheel").With(face, effects);
    }

    /// <summary>
    /// Sectors run clockwise from the top, hence the minus: sector 2 has its middle at -2.5
    /// sectors. Turning the wheel by +2.5 sectors brings it under the pointer.
    /// </summary>
    static float MiddleOf(int sector) => (sector + 0.5f) * -WheelRewardAndChances.SectorDegrees;

    /// <summary>
    /// Negative values are matched first and get gold. Of the rest only 3 and 4 have colours of
    /// their own, so a 2 falls to the last case.
    /// </summary>
    static Color ColorOf(WheelRewardAndChances.RewardChance row) => row.RewardFishValueIncrease switch
    {
        < 0 => Theme.Gold,
        3 => Theme.WheelThird,
        4 => Theme.WheelFourth,
        _ => Theme.WheelOther,
    };

    /// <summary>
    /// The pivot is at the wedge's lower tip, which makes it turn about the middle of the wheel.
    /// </summary>
    static Node Wedge(WheelRewardAndChances.RewardChance row, int sector) =>
        Kit.Picture("daily/wheel-wedge").Tinted(ColorOf(row)).Pivoted(Anchor.Bottom).Turned(MiddleOf(sector));

    /// <summary>
    /// The group has no size and sits in the middle of the wheel, so turning it swings the caption,
    /// 210 out, and the token, 140 out, into their sector. It also fills the face's label and gem
    /// entries for that sector. A row with a gem is matched before the jackpot case.
    /// </summary>
    static Node Prize(WheelFace face, WheelRewardAndChances.RewardChance row, int sector)
    {
        var prize = Kit.Group(0, 0,
            Kit.Caption("", 140, 52, row.HasGem ? Theme.Teal.Lighter(0.6f) : Color.White).At(0, 210)
                .Bind(out face.multiplierLabels[sector]));
        var token = row switch
        {
            { HasGem: true } => face.gems[sector] = Kit.Icon("icons/gem", 66),
            { IsJackpot: true } => Kit.Icon("daily/jackpot", 104),
            _ => Kit.Icon(row.IsHighest ? "icons/star" : "icons/coin", 66),
        };
        return prize.Holding(token.At(0, WheelFace.GemRadius)).Turned(MiddleOf(sector));
    }

    /// <summary>
    /// WheelFace moves the pile up and down inside a masked window 170 high, so whatever lies
    /// outside it is cut off.
    /// </summary>
    static Node Jackpot(WheelFace face) => Kit.Group(300, 300,
        Kit.Group(300, 170, Kit.Picture("daily/gem-pile").Bind(out face.gemPileRect)).At(0, 88).With(new Mask()),
        Kit.Picture("daily/jackpot-tub").At(0, -56),
        Kit.Caption("", 200, 42).Sized(200, 116).At(0, -66).Bind(out face.jackpotAmount));

    static Node SpinButton()
    {
        var spin = new SpinWheelButton();
        // The wheel's instance is looked up at the press and not while the layout is built.
        return Kit.Button(Theme.Confirm, 330, 136, () => WheelBehaviour.Instance.GetRandomSlice(),
                Kit.Caption("", 292, 42).Bind(out spin.spinButtonLabel))
            .Named("spinWheel").Bind(out spin.button).Bind(out spin.look).With(spin)
            .Holding(
                Kit.Icon("icons/video", 68).At(Anchor.TopRight, -26, -4).Bind(out spin.videoIcon),
                CrownExpGranter.Badge(ADS_Placement.SpinWheel));
    }

    /// <summary>
    /// Does not play on being shown. It is handed to the particle controller, which ShowResult
    /// tells whether the jackpot was hit.
    /// </summary>
    static Node GemShower() => new Node().With(new ParticleSystem(
        new(Sprite.Named("icons/gem"), Sprite.Named("icons/star"))
        {
            Burst = 30,
            Rate = 40,
            Duration = 0.8f,
            Lifetime = (1, 1.6f),
            Speed = (600, 1400),
            Direction = (30, 150),
            Size = (50, 90),
            Spin = (-300, 300),
            Gravity = new Vector2(0, -1800),
        })
    { PlaysOnEnable = false });
}
