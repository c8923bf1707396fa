/*
 * Builds the row of three power-up buttons, each joining a skill, a UIPowerUpButton and an
 * animation. Row creates the animations first, because the fish and the heart are bound to their
 * fields while the pictures are made. Add then wraps the picture in the common button look and
 * binds the parts that UIPowerUpButton updates. Every button starts hidden and appears when its
 * skill levels up.
 */
namespace Tidewhisker.Game;

static class PowerUpLayout
{
    const float Size = 124;
    const float Inner = Size - 22;

    public static Node Row()
    {
        var (shoal, auto) = (new PowerupAnimationShoal(), new PowerupAnimationAuto());
        var buttons = Kit.Row(gap: 28).Named("powerUps");
        Add(buttons, "power-up-shoal", Texts.Get("powerUps.shoal"), Theme.Teal, shoal,
            Minnow(180).Bind(out shoal.fish1),
            Minnow(180).Bind(out shoal.fish2),
            Minnow(180).Bind(out shoal.fish3));
        Add(buttons, "power-up-auto-fish", Texts.Get("powerUps.auto"), Theme.Royal, auto,
            Kit.Fill(Color.White.WithAlpha(0.35f)).Sized(Inner, 40).Pinned(Anchor.Bottom).Bind(out auto.surface),
            Minnow(70).Bind(out auto.fish1),
            Minnow(90).Bind(out auto.fish2),
            Minnow(110).Bind(out auto.fish3));
        var heart = new PowerupAnimationHeart();
        Add(buttons, "power-up-heart-fishing", Texts.Get("powerUps.heart"), Theme.ItemEpic, heart,
            Kit.Icon("upgrades/heart", 68).With(new PunchScaleTween(0.6f)).Bind(out heart.heart));
        return buttons;
    }

    // A hidden button still has to hear of its first level, so its component sits on the row.
    static void Add(Node row, string skillName, string caption, Color color,
        PowerupAnimationBaseClass animation, params Node[] look)
    {
        // The same name finds the skill and names the button's node.
        var skill = Content.Get<Skill>(skillName);
        var button = new UIPowerUpButton(skill, animation);
        // Later children lie on top, so the activation effect and the border show only around the
        // ball. The mask is 84 by 72, smaller than the fish's travel of 50 to 55 either way from
        // the centre, so they turn back to their start out of sight.
        row.With(button).Add(Kit.Pressable(Size, Size, button.OnClick,
                Kit.Icon("fx/dot", Size).Hidden().Bind(out button.activationEffect),
                Kit.Icon("fx/dot", Size + 14).Bind(out button.whiteBorder),
                Kit.Icon(Skin.Ball(color.Shaded(0.25f), Size), Size),
                Kit.Icon("fx/disc", Inner).At(0, 2).Tinted(color.Lighter(0.2f)).Bind(out button.cooldownFillImage),
                Kit.Group(Inner - 18, Inner - 30, Kit.Group(Inner, Inner, look).With(animation))
                    .At(0, 2).With(new Mask()),
                Kit.Icon(skill.Info.Icon, 74).At(38, 40),
                Kit.Caption("", Inner, 46).At(0, -2).Bind(out button.uiCooldown),
                Kit.Tag(caption, color, 100).At(0, -62))
            .Named(skillName).Hidden().Bind(out button.uiActivatePowerUpButton));
    }

    /// <summary>
    /// The heading matches the motion: 180 for the shoal, which swims from right to left, and about
    /// 90 for the fish that leap upwards.
    /// </summary>
    static Node Minnow(float heading) => Kit.Icon("upgrades/minnow", 56).Turned(heading);
}
