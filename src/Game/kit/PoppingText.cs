namespace Tidewhisker.Game;

/// <summary>A festive line that stays hidden until it is shown, then pops in letter by letter on a curve.</summary>
public static class PoppingText
{
    public static Node Arched(string text, float size, Color color) => Line(text, size, color,
        new VertexAttributeModifier { VertexCurve = VertexAttributeModifier.Arch, CurveScale = size / 20 });

    public static Node Waved(string text, float size, Color color) =>
        Line(text, size, color, new VertexAttributeModifier { CurveScale = 0.5f });

    public static void Show(Node line, float scale = 1) => line.Scaled(scale).Active = true;

    static Node Line(string text, float size, Color color, VertexAttributeModifier effect) =>
        Kit.Caption(text, 980, size, color).With(effect).Hidden();
}
