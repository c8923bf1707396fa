/*
 * Lays out the combo counter in nested nodes and binds its parts to the StimCounter that drives
 * them. The whole starts at scale 0, from which the counter pops up.
 */
namespace Tidewhisker.Game;

static class ComboLayout
{
    /// <summary>In world units, as is the counter's size before it grows.</summary>
    public static readonly Vector2 Offset = new(0, 1.15f);

    public static readonly Vector2 Size = new(1.6f, 1.5f);

    /// <summary>
    /// Tilt and the scale of 0.8 sit on the unnamed inner node. StimCounter can therefore set
    /// labelHolder's scale and badge's position without undoing them.
    /// </summary>
    public static Node Counter(StimCounter counter) =>
        new Node("combo", Kit.InWorld(
            new Node("labels", new Node("",
                Kit.Picture("fishing/combo-burst"),
                Kit.Caption(Texts.Get("spawning.combo"), 130, 42).At(0, 106),
                Numerals(128).At(0, 10).Bind(out counter.multiplierLabel),
                Numerals(44).At(0, -78).Bind(out counter.fishCounterLabel),
                Kit.Tag(Texts.Get("spawning.best"), Theme.Alert, 116, 52).At(124, -96).Turned(10).Hidden()
                    .Bind(out counter.maxLabel))
            .Turned(5).Scaled(0.8f)).Bind(out counter.labelHolder)).Bind(out counter.badge))
        .Ordered(WorldOrder.ValueTexts + 5).Scaled(0).With(counter);

    static Node Numerals(float size) => Kit.Number("", 230, size).Set<Label>(label => label.Outline = Theme.Ink);
}
