namespace Tidewhisker.Game;

/// <summary>A bar that fills, or empties, over a groove.</summary>
public abstract class Base_Meter : Component
{
    public enum MeterDirection
    {
        Foward,
        Backward,
    }

    internal Image meter = null!;
    internal Image bg = null!;

    public MeterDirection Direction { get; set; }

    /// <summary>How much of the groove is filled, from 0 to 1.</summary>
    public float Fill { get; private set; }

    public void SetColor(Color color) => meter.Sprite = Skin.MeterFill(color, meter.Node.Size.Y);

    // The bar is resized rather than scaled, and never shorter than it is tall, so that its ends stay round.
    protected void Show(float progress)
    {
        Fill = Math.Clamp(Direction == MeterDirection.Foward ? progress : 1 - progress, 0, 1);
        var (bar, height) = (meter.Node, meter.Node.Size.Y);
        bar.Active = Fill > 0;
        bar.Size = new Vector2(float.Lerp(height, bg.Node.Size.X - 2 * bar.X, Fill), height);
    }
}
