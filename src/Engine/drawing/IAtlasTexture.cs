using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>A square RGBA texture that can be written in parts, which Skia's own images cannot.</summary>
public interface IAtlasTexture : IDisposable
{
    SKImage Image { get; }

    void Write(SKRectI area, ReadOnlySpan<uint> pixels);
}
