/*
 * Builds the poll's panel and wires it to a ThisOrThat component. Panel creates the component
 * first, so that the taps can call Choose and Bind can fill its fields while the tree grows;
 * Answer does the same for each PollAnswer. The panel starts hidden, and switching it on starts
 * the poll.
 */
namespace Tidewhisker.Game;

static class PollLayout
{
    /// <summary>
    /// Panel gives it a sign: the top answer waits at -1600, the bottom one at 1600.
    /// </summary>
    const float EdgeMargin = 1600;

    public static Node Panel()
    {
        var poll = new ThisOrThat();
        return Kit.Layer("poll",
                Kit.Rays(2200, Theme.Cream).Faded(0.35f),
                Kit.Picture("dialogs/swell").Pinned(Anchor.Bottom),
                Kit.Sparkles(960, 1500),
                Kit.Group(900, 0, Kit.Ribbon(Texts.Get("poll.title"), 900), Kit.Peeking("cats/pirate-peek")).At(0, 600),
                Answer("pollTop", Theme.Cancel, "cats/hunter", -EdgeMargin, () => poll.Choose(isTop: true))
                    .At(0, 220).Bind(out poll.top),
                Answer("pollBottom", Theme.Royal, "cats/lookout", EdgeMargin, () => poll.Choose(isTop: false))
                    .At(0, -330).Bind(out poll.bottom),
                Kit.Medallion(Theme.Gold, 150, Kit.Text(Texts.Get("poll.or"), 120, 46)).At(0, -46),
                Kit.Plate(Skin.Pill(Theme.Groove, 56), 760, 56,
                    Kit.Plate(Skin.MeterFill(Theme.Gold, 48), 752, 48).Pinned(Anchor.Left, 4)
                        .Bind(out poll.progressMeter))
                    .At(0, -640),
                Kit.Icon("offers/pointing-paw", 220).At(380, 40).With(new Sway(8, 0.9f, 16))
                    .Bind(out poll.handAnimation))
            .With(new ColorFill { Color = Theme.Teal.Shaded(0.12f) }, poll).Blocking().Hidden();
    }

    static Node Answer(string name, Color color, string cat, float waitsAt, Action onChosen)
    {
        var answer = new PollAnswer(waitsAt);
        // This is -1 for the top answer and 1 for the bottom, which mirrors the halves: the
        // portrait sits at -316 or 316, the votes at 380 or -380.
        var side = Math.Sign(waitsAt);
        // The tag is bound twice, as the node that scales and as the label that takes the text.
        return Kit.Group(940, 330,
                Kit.Plate(Skin.Button(color, 330, 52), 940, 330,
                        CrewLayout.Portrait(Sprite.Named(cat), Theme.Cream, 250).At(side * 316, 10),
                        Kit.Caption("", 590, 68, outline: color.Shaded(0.6f)).At(side * -136, 4)
                            .Bind(out answer.textLabel))
                    .Bind(out answer.text),
                Kit.Medallion(Theme.Cream, 180,
                        Kit.Number("", 92, 66).At(-16, 0).Bind(out answer.votesLabel), Kit.Text("%", 44, 36).At(48, -8))
                    .At(Anchor.Top, side * -380, 6).Bind(out answer.votes),
                Kit.Tag("", Theme.Wood, 230, 76).At(Anchor.Top, side * -170, 0).Bind(out answer.agree)
                    .Bind(out answer.agreeLabel),
                Kit.TapArea(name, onChosen).Bind(out answer.button))
            .With(answer);
    }
}
