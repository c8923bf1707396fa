namespace Tidewhisker.Game;

/// <summary>What an item or a cat does: a card with one line for each of its behaviours.</summary>
public sealed class BonusLines : Component
{
    public const int MaxLines = 3;

    Node lines = null!;

    public static Node Build(float width, float height)
    {
        var bonuses = new BonusLines();
        return Kit.Card(width, height,
                PawPrint(110).At(Anchor.TopRight, -76, -68).Turned(-18),
                PawPrint(76).At(Anchor.BottomLeft, 62, 60).Turned(16),
                Kit.Column(gap: 4, Enumerable.Range(0, MaxLines).Select(_ => Kit.Text("", width - 50))).At(0, 4)
                    .Bind(out bonuses.lines))
            .With(bonuses);
    }

    /// <summary>The fewer the lines, the larger they are.</summary>
    public void Show(IEnumerable<string> texts)
    {
        var shown = texts.ToList();
        var size = shown.Count switch { 1 => 50, 2 => 42, _ => 36 };
        for (var i = 0; i < MaxLines; i++)
        {
            var line = lines.Children[i].Bind(out Label label);
            line.Sized(line.Size.X, size * 1.3f).Active = i < shown.Count;
            (label.Text, label.FontSize) = (shown.ElementAtOrDefault(i) ?? "", size);
        }
    }

    static Node PawPrint(float size) => Kit.Icon("fx/paw", size).Tinted(Theme.Sand.WithAlpha(0.45f));
}
