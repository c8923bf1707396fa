namespace Tidewhisker.Engine;

/// <summary>One character or inline picture of a label. The layout fills in where its pen stands.</summary>
record struct TextCharacter(int CodePoint, float Size, Color? Color, bool IsBold, Sprite? Picture)
{
    public Vector2 Pen { get; set; }

    /// <summary>Where the pen stood at the start of this character's line.</summary>
    public float LineStart { get; set; }
    public float Advance { get; set; }
}
