namespace Tidewhisker.Game;

/// <summary>
/// The themed parts that every layout is put together from. Each returns a node, centred on its parent until it is
/// placed; <c>Bind</c> hands it, or a component in it, to the behaviour that drives it.
/// </summary>
public static partial class Kit
{
    /// <summary>One dark line on a light ground.</summary>
    public static Node Text(string text, float width, float size = 32, Color? color = null) => new Node("text")
        .Sized(width, size * 1.3f).With(new GameLabel(text) { FontSize = size, Color = color ?? Theme.Text });

    /// <summary>A wrapped paragraph.</summary>
    public static Node Body(string text, float width, float height, float size = 34, Color? color = null) =>
        Text(text, width, size, color).Sized(width, height).Set<Label>(label => label.Wraps = true);

    /// <summary>A light, outlined line for buttons, ribbons, pictures and the water.</summary>
    public static Node Caption(string text, float width, float size = 40, Color? color = null, Color? outline = null) =>
        Text(text, width, size, color ?? Color.White).Set<Label>(label => label.Outline = outline ?? Theme.Ink);

    /// <summary>Fat numerals. Chinese characters clog at this weight.</summary>
    public static Node Number(string text, float width, float size = 52, Color? color = null) =>
        Text(text, width, size, color).Set<Label>(label => label.Weight = 0.028f);

    public static Node Countdown(float width, float size) => Number("", width, size).With(new CountdownLabel());

    /// <summary>For text that someone else wrote: what its box cannot hold ends in an ellipsis.</summary>
    public static Node Cut(this Node text) => text.Set<Label>(label => label.CutsWithEllipsis = true);

    public static Node Aligned(this Node text, Vector2 alignment) =>
        text.Set<Label>(label => label.Alignment = alignment);

    /// <summary>A word on a pill.</summary>
    public static Node Tag(string text, Color color, float width, float height = 44) =>
        Plate(Skin.Pill(color, height), width, height,
            Caption(text, width - height / 2, height * 0.6f, outline: color.Shaded(0.55f)));

    /// <summary>A tag that is stuck on askew.</summary>
    public static Node Sticker(string text, Color color, float width, float height, float degrees) =>
        Plate(Skin.Sticker(color, width, height), width, height,
            Caption(text, width - height / 2, height * 0.56f, outline: color.Shaded(0.55f))).Turned(degrees);

    /// <summary>The red count or exclamation mark on a corner.</summary>
    public static Node Badge(string text = "!", float size = 56) =>
        Plate(Skin.Ball(Color.White, size), size, size,
            Plate(Skin.Ball(Theme.Alert, size), size - 10, size - 10),
            Number(text, size * 0.68f, size * 0.56f, Color.White)).Named("badge");

    public static Node TextField(string placeholder, float width, int maxLength, bool isReadOnly = false) =>
        Plate(Skin.Card(Color.White), width, 96,
            Text("", width - 56, 40).At(0, 3).Bind(out Label label),
            Text(placeholder, width - 56, 36, Theme.Disabled).At(0, 3).Bind(out Node hint),
            Fill(Theme.Teal).Sized(4, 48).Hidden().Bind(out Node caret))
        .With(new TextField(label, caret) { MaxLength = maxLength, Placeholder = hint, IsReadOnly = isReadOnly });
}
