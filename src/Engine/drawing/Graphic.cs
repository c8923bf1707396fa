namespace Tidewhisker.Engine;

/// <summary>A component that draws its node. Game code may derive its own and draw through the painter.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Draws in the node's own coordinates, y up.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Tells the painter, before anything is drawn, what this will hide when it is drawn later in the frame, through
    /// <see cref="Painter.CoverWith"/>; nothing by default.
    /// </summary>
    protected internal virtual void Cover(Painter painter) { }

    /// <summary>Asks for the pictures that the first draw will need.</summary>
    protected internal virtual void Prefetch() { }
}
