namespace Tidewhisker.Game;

static class PollLayout
{
    const float EdgeMargin = 1600;

    public static Node Panel()
    {
        var poll = new ThisOrThat();
        return Kit.Layer("poll",
                Kit.Rays(1700, Theme.Teal).Faded(0.5f),
                Kit.Group(900, 0, Kit.Ribbon("猫猫二选一", 900), Kit.Peeking("cats/pirate-peek")).At(0, 600),
                Answer("pollTop", Theme.Cancel, -EdgeMargin, () => poll.Choose(isTop: true)).At(0, 240)
                    .Bind(out poll.top),
                Answer("pollBottom", Theme.Teal, EdgeMargin, () => poll.Choose(isTop: false)).At(0, -300)
                    .Bind(out poll.bottom),
                Kit.Medallion(Theme.Gold, 150, Kit.Text("还是", 120, 46)).At(0, -30),
                Kit.Plate(Skin.Pill(Theme.Groove, 56), 760, 56,
                    Kit.Plate(Skin.MeterFill(Theme.Gold, 48), 752, 48).Pinned(Anchor.Left, 4)
                        .Bind(out poll.progressMeter))
                    .At(0, -640),
                Kit.Icon("offers/pointing-paw", 220).At(380, 60).With(new Sway(8, 0.9f, 16))
                    .Bind(out poll.handAnimation))
            .With(new ColorFill { Color = Theme.Shadow }, poll).Blocking().Hidden();
    }

    static Node Answer(string name, Color color, float waitsAt, Action onChosen)
    {
        var answer = new PollAnswer(waitsAt);
        return Kit.Group(940, 330,
                Kit.Plate(Skin.Button(color, 330, 52), 940, 330,
                        Kit.Caption("", 860, 70, outline: color.Shaded(0.6f)).At(0, 10).Bind(out answer.textLabel))
                    .Bind(out answer.text),
                Kit.Medallion(Theme.Cream, 180,
                        Kit.Number("", 92, 66).At(-16, 0).Bind(out answer.votesLabel), Kit.Text("%", 44, 36).At(48, -8))
                    .At(Anchor.TopLeft, 100, -10).Bind(out answer.votes),
                Kit.Tag("", Theme.Wood, 230, 76).At(Anchor.TopLeft, 320, 0).Bind(out answer.agree)
                    .Bind(out answer.agreeLabel),
                Kit.TapArea(name, onChosen).Bind(out answer.button))
            .With(answer);
    }
}
