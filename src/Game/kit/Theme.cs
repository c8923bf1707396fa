namespace Tidewhisker.Game;

/// <summary>The interface's palette.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x4A2A35);
    public static readonly Color Text = Color.Hex(0x6B3A32);
    public static readonly Color SoftText = Color.Hex(0x9A6440);
    public static readonly Color Highlight = Color.Hex(0x12918D);
    public static readonly Color Shadow = Color.Hex(0x06386E);
    public static readonly Color Shade = Color.Hex(0x123F68).WithAlpha(0.88f);
    public static readonly Color Cream = Color.Hex(0xFFF0D3);
    public static readonly Color Paper = Color.Hex(0xFFFBEE);
    public static readonly Color Sand = Color.Hex(0xEBCF9E);
    public static readonly Color Teal = Color.Hex(0x25B4B1);
    public static readonly Color Ribbon = Color.Hex(0xD0624A);
    public static readonly Color Wood = Color.Hex(0xCF7D42);
    public static readonly Color Gold = Color.Hex(0xFCDA3B);
    public static readonly Color DeepGold = Color.Hex(0xF0C11D);
    public static readonly Color Gem = Color.Hex(0x8653A1);
    public static readonly Color Royal = Color.Hex(0x5358B6);
    public static readonly Color Critical = Color.Hex(0xE06419);
    public static readonly Color Confirm = Color.Hex(0x6BCB4E);
    public static readonly Color Disabled = Color.Hex(0xBFBCC2);
    public static readonly Color Alert = Color.Hex(0xE0303C);
    public static readonly Color Cancel = Color.Hex(0xF0564C);
    public static readonly Color Groove = Color.Hex(0x80584A);

    /// <summary>A colour in shade: darker, richer and leaning toward violet, never just greyer.</summary>
    public static Color Shaded(this Color color, float amount = 0.3f)
    {
        var deep = new Color(
            MathF.Pow(color.R, 2.2f) * 0.62f, MathF.Pow(color.G, 2.6f) * 0.5f, color.B * color.B * 0.62f);
        return Color.Lerp(color, Color.Lerp(deep, Ink, 0.15f).WithAlpha(color.A), Math.Min(1, amount * 1.9f));
    }
}
