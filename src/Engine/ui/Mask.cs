using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Cuts off what its node's children draw, and where they can be pressed, at the node's rectangle.</summary>
public sealed class Mask : Component
{
    SKRoundRect? rounded;

    public float CornerRadius { get; init; }

    internal void Clip(SKCanvas canvas)
    {
        if (CornerRadius == 0)
        {
            canvas.ClipRect(Painter.Flip(Node.Rect));
            return;
        }

        (rounded ??= new SKRoundRect()).SetRect(Painter.Flip(Node.Rect), CornerRadius, CornerRadius);
        canvas.ClipRoundRect(rounded, antialias: true);
    }
}
