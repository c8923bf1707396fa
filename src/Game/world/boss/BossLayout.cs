/*
 * Builds the node trees for a boss's health bar, splashes and storm. HealthBar and Storm also fill
 * in the internal fields that BossFishAttributes and BossStorm declare without a value, so they
 * must run before those components use them. Splashes is called by BossFishCaughtVisualBehaviour
 * at take-off.
 */
namespace Tidewhisker.Game;

static class BossLayout
{
    /// <summary>In world units, as is the bar's size.</summary>
    public static readonly Vector2 BarOffset = new(0, 1.3f);

    /// <summary>
    /// ClearView.Nearest insets the clear area by half of this, 1.25 across and 0.4 up, so it has
    /// to grow if the bar's contents do.
    /// </summary>
    public static readonly Vector2 BarSize = new(2.5f, 0.8f);

    /// <summary>
    /// The meter is fed the damage taken, from 0 up to Hp, not the health left, and runs Backward.
    /// </summary>
    public static Node HealthBar(BossFishAttributes boss) =>
        new Node("hpBar", Kit.InWorld(
            Kit.Caption(boss.FishInfo.Name, 460, 60, Theme.Gold).At(0, 70),
            Kit.MoneyMeter(Theme.Alert, 400, 50).Bind(out boss.hpBar)
                .Set<Base_Meter>(meter => meter.Direction = Base_Meter.MeterDirection.Backward),
            Kit.Icon("fishing/boss-mark", 104).At(-214, 8)).At(0.16f, -0.15f))
        .Ordered(WorldOrder.ValueTexts - 1).Bind(out boss.hpBarHolder);

    /// <summary>The water that a boss throws up: a crown of foam, and a hail of drops.</summary>
    public static IEnumerable<Node> Splashes() =>
    [
        Burst(new ParticleStyle(Sprite.Named("fishing/foam"))
        {
            Burst = 16,
            Lifetime = (0.7f, 1.2f),
            Speed = (1.5f, 3.5f),
            Size = (0.7f, 1.2f),
            Angle = (0, 360),
            Drag = 2.5f,
        }),
        Burst(new ParticleStyle(Sprite.Named("water/drop"))
        {
            Burst = 46,
            Lifetime = (0.8f, 1.4f),
            Speed = (3, 8),
            Size = (0.16f, 0.36f),
            Drag = 2.2f,
            FacesDirection = true,
        }),
    ];

    /// <summary>
    /// Rain and lightning start unseen because BossStorm switches them on with boss time.
    /// FollowsZoom makes up for the boss zoom: from a size of 5 to 6, the storm is scaled by 1.2.
    /// </summary>
    public static Node Storm(BossStorm storm) =>
        new Node("storm",
            new Node("rain").With(storm.rain = new ParticleSystem(Rain) { PlaysOnEnable = false }),
            Kit.WorldSprite("fishing/lightning").Faded(0).Bind(out storm.lightning))
        .Ordered(WorldOrder.Birds + 1).With(storm, new FollowsZoom());

    /// <summary>
    /// Drops fade in to 0.6 by 30% of their life and then out, so none pops in or out of sight.
    /// </summary>
    static ParticleStyle Rain => new(Sprite.Named("fishing/rain"))
    {
        Rate = 130,
        Lifetime = (0.3f, 0.5f),
        Speed = (7, 10),
        Direction = (253, 256),
        Size = (0.05f, 0.09f),
        FacesDirection = true,
        Area = new Vector2(8, 15),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.8f)),
        AlphaOverLife = Curve.Smooth((0, 0), (0.3f, 0.6f), (1, 0)),
    };

    /// <summary>
    /// The node removes itself when done, so the caller only has to place it.
    /// </summary>
    static Node Burst(ParticleStyle style) =>
        Kit.Particles(style).Ordered(WorldOrder.Splashes).With(new ParticleSystemAutoDestroy());
}
