/*
 * Builds what a tutorial step shows and stores it in the step's visualHolder, then returns the
 * same step. Pointing and Royal differ only in their box and share Spotlit, which adds the
 * backdrop, the lit hole and the paw. Swipe puts together a view of its own without a spotlight.
 * This has to happen before the step's Build, which takes up the holder's node.
 */
namespace Tidewhisker.Game;

static class HintLayout
{
    const float BoxWidth = 940;
    const float TextWidth = 620;

    /// <summary>Gives a step a spotlight on its target, and a box in which the guide explains it.</summary>
    public static TutorialSliceBase Pointing(TutorialSliceBase step, Hint hint) => Spotlit(step,
        Box(hint, "guide", hint.Button is null ? null
            : Kit.Button(hint.Button, Theme.Confirm, 300, 116, step.ClickNext).Named("tutorialNext")));

    /// <summary>
    /// The footer is the crown experience meter, so hint.Button is not used and no button leads to
    /// ClickNext.
    /// </summary>
    public static TutorialSliceBase Royal(TutorialSliceBase step, Hint hint) => Spotlit(step,
        Box(hint, "royal", Kit.Row(24,
            Kit.Icon("icons/crown", 76),
            CrownExpMeter.Build(380),
            Kit.Icon("icons/skill-point", 76))));

    /// <summary>A paw that sweeps over the water. Nothing here stops the pointer.</summary>
    public static TutorialSliceBase Swipe(TutorialSliceSwiping step, Hint hint)
    {
        // The two empty nodes stand in for a backdrop and a hole, because HintView tweens both,
        // and Hide reports its end from the tween of maskCircle. boxHolder is left unbound, so
        // PointAt must not be called on this view.
        var view = step.visualHolder = new HintView { bgImage = new Node(), maskCircle = new Node() };
        Kit.Layer("hint",
            Kit.Layer("sweep",
                new Node("paw", Kit.Picture("tutorial/paw").Pivoted(Anchor.Top).Turned(24))
                    .With(new TrailRenderer { Width = 46, Lifetime = 0.45f, Color = Color.White.WithAlpha(0.8f) })
                    .With(new SweepingPaw()))
                .Bind(out view.pointer),
            new Node("boxHolder",
                Box(hint, "guide", Kit.Meter(Theme.Gold, 420, 52).Bind(out step.progress)
                    .Holding(Kit.Caption("", 300, 34).Bind(out step.progressLabel))).Bind(out view.infoBox))
                .At(Anchor.Bottom, 0, 560))
            .With(view).Hidden();
        return step;
    }

    static TutorialSliceBase Spotlit(TutorialSliceBase step, Node box)
    {
        var view = step.visualHolder = new HintView();
        // The same node is the gap in the dimming and the area that takes the press, so what is
        // lit and what can be pressed stay the same when PointAt moves it. It is made first
        // because the Spotlight needs it.
        var hole = Kit.TapArea("tutorialTarget", step.ClickTarget).At(Anchor.Center, 0, 0).Bind(out view.maskCircle);
        Kit.Layer("hint",
            Kit.Layer("backdrop").With(new Spotlight(hole) { Color = Theme.Shadow.Shaded().WithAlpha(0.66f) })
                .Bind(out view.bgImage),
            hole,
            new Node("pointer",
                Kit.Picture("tutorial/paw").Pivoted(Anchor.Top).At(0, 14)
                    .With(new HandleBackAndForthTween(range: 16, timeInterval: 0.45f, vertical: true)))
                .Bind(out view.pointer),
            new Node("boxHolder", box.Bind(out view.infoBox)).Bind(out view.boxHolder))
            .With(view).Hidden();
        return step;
    }

    /// <summary>
    /// A footer makes the panel 410 high in place of 310. The panel lets the pointer through, so it
    /// does not swallow presses meant for what lies beneath.
    /// </summary>
    static Node Box(Hint hint, string speaker, Node? footer) => Kit.Panel(BoxWidth, footer is null ? 310 : 410,
        Kit.Medallion(Theme.Teal.Lighter(0.3f), 204,
            Kit.Icon($"tutorial/{speaker}-head", 250).At(0, -8).With(new Sway(3, 3.2f))).At(Anchor.Left, 154, 6),
        Kit.Tag(hint.Title, Theme.Ribbon, 380, 80).At(Anchor.Top, 116, -12),
        Kit.Body(hint.Text, TextWidth, 150, 42).At(Anchor.Top, 116, -148))
        .Holding(footer is null ? [] : [footer.At(Anchor.Bottom, 116, 126)])
        .Named("infoBox").Set(box => box.BlocksPointer = false);
}
