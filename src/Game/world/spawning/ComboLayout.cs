namespace Tidewhisker.Game;

static class ComboLayout
{
    public static Node Counter(StimCounter counter) =>
        new Node("combo", Kit.InWorld(
            new Node("labels", new Node("",
                Kit.Picture("fishing/combo-burst"),
                Kit.Caption("连击", 160, 38).At(0, 84),
                Numerals(124).At(0, 4).Bind(out counter.multiplierLabel),
                Numerals(46).At(0, -84).Bind(out counter.fishCounterLabel),
                Kit.Tag("最高", Theme.Alert, 116, 52).At(116, 70).Turned(-14).Hidden().Bind(out counter.maxLabel))
            .Turned(5).Scaled(0.8f)).Bind(out counter.labelHolder)).At(0, 1.15f))
        .Ordered(WorldOrder.ValueTexts + 5).Scaled(0).With(counter);

    static Node Numerals(float size) => Kit.Number("", 270, size).Set<Label>(label => label.Outline = Theme.Ink);
}
