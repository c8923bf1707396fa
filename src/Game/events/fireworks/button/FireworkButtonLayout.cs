/*
 * Builds the rocket button's node tree and binds its parts to the FireworkTriggerButton passed in.
 * The body starts hidden and appears when UpdateUI finds a reason to show it. The shadow lies
 * outside the group that carries the hovering tween, so the button can float above it.
 */
namespace Tidewhisker.Game;

static class FireworkButtonLayout
{
    static ParticleStyle Exhaust => new(Sprite.Named("fx/twinkle"), Sprite.Named("fx/dot"))
    {
        Rate = 60,
        Duration = 1.2f,
        Lifetime = (0.25f, 0.5f),
        Speed = (20, 90),
        Size = (14, 34),
        Colors = [Theme.Gold, Color.White],
        LeftBehind = true,
    };

    public static Node Build(FireworkTriggerButton button)
    {
        var node = Kit.Group(0, 0,
            Kit.Group(0, 0,
                Kit.Group(0, 0, Kit.Plate(Sprite.Named("fx/glow"), 240, 90).Tinted(Theme.Shadow).Faded(0.6f).At(0, -36))
                    .Bind(out button.shadow),
                Kit.Group(0, 0,
                        Kit.Group(0, 0, Rocket(side: -1)).At(-46, 40).Bind(out button.leftRockets),
                        Kit.Group(0, 0, Rocket(side: 1)).At(46, 40).Bind(out button.rightRockets),
                        Kit.Icon("fireworks/rocket", 140).At(0, 80).Bind(out button.buttonRocket),
                        Plate(button),
                        Kit.Sparkles(200, 150).At(0, 50).Bind(out button.idleStarParticles))
                    .With(button.hoverTween = new HoveringTween()))
                .Hidden().Bind(out button.body));
        // This can run only once the tree stands. It finds the two side rockets, while the middle
        // one is a plain icon and does not fly.
        button.rockets = [.. node.FindAll<UIButtonRocketBehaviour>()];
        return node.Named("fireworks").With(button);
    }

    /// <summary>
    /// The shine rests at -130, beyond the mask's left edge at -63, so it is out of sight between
    /// sweeps.
    /// </summary>
    static Node Plate(FireworkTriggerButton button) =>
        Kit.Button(Theme.Cancel, 150, 112, button.ButtonPressed,
                Kit.Group(126, 76, Kit.Picture("fx/shine").At(-130, 0).With(button.shine = new RecurringButtonShine()))
                    .With(new Mask()),
                Kit.Caption("", 138, 31).Bind(out button.mainLabel))
            .Named("fireworkButton").Bind(out button.buttonBg)
            .Holding(Kit.Tag("", Theme.Wood, 84).At(Anchor.Bottom, 0, 2).Bind(out button.badgeAmountLbl));

    /// <summary>
    /// Side -1 is the left rocket, turned by 22 with scale 1, and side 1 is its mirror image,
    /// turned by -22 with scale -1. UIButtonRocketBehaviour reads that scale's sign to mirror the
    /// swerve as well.
    /// </summary>
    static Node Rocket(int side)
    {
        var rocket = new UIButtonRocketBehaviour { exhaust = new ParticleSystem(Exhaust) { PlaysOnEnable = false } };
        return Kit.Icon("fireworks/squib", 110).At(0, 24).Turned(-22 * side).Set(node => node.Scale = new(-side, 1))
            .Holding(new Node("exhaust").At(0, -40).With(rocket.exhaust)).With(rocket);
    }
}
