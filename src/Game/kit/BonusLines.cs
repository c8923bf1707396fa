namespace Tidewhisker.Game;

/// <summary>What an item or a cat does: one line for each of its behaviours.</summary>
public sealed class BonusLines : Component
{
    public const int MaxLines = 3;

    public static Node Build(float width, float fontSize = 36) =>
        Kit.Column(gap: 8, Enumerable.Range(0, MaxLines).Select(_ => Kit.Text("", width, fontSize)))
            .With(new BonusLines());

    public void Show(IEnumerable<string> texts)
    {
        var shown = texts.ToList();
        for (var i = 0; i < MaxLines; i++)
        {
            var line = Node.Children[i];
            (line.Active, line.Get<Label>().Text) = (i < shown.Count, shown.ElementAtOrDefault(i) ?? "");
        }
    }
}
