namespace Tidewhisker.Game;

/// <summary>How a row of a reward table looks.</summary>
public sealed class DailyGiftVisualContent
{
    public Sprite? BobblerIcon { get; init; }
    public Color Color { get; init; } = Color.White;
    public string Title { get; init; } = "Bobber Title";

    /// <summary>Above 0, a day of the Christmas calendar is a special one.</summary>
    public int Stars { get; init; }
}
