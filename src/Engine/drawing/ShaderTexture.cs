using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>A picture that a shader reads, at coordinates from 0 to 1 across and down.</summary>
/// <param name="detail">How finely it is rasterised, where 1 is as sharp as the canvas.</param>
/// <param name="alphaOnly">
/// The shader reads only its alpha, which a texture of one channel gives as exactly and a quarter as dearly: a
/// software GL driver spends on every pixel of the screen what it fetches for it.
/// </param>
public sealed class ShaderTexture(Sprite sprite, float detail, bool repeats = false, bool alphaOnly = false)
{
    static readonly SKShader blank = SKShader.CreateColor(SKColors.Empty);

    SKImage? image;
    SKShader? shader;

    // The density of the pixels that a texture of alpha alone was copied from.
    float alphaDensity;

    // Once its alpha is copied out, the picture is asked for no more, so that its own pixels, four times as many
    // bytes, go as any picture's do once they have not been drawn for a while. A new density asks again.
    bool HasItsAlpha => alphaOnly && shader is not null && alphaDensity == Rasteriser.Density;

    public void Prefetch()
    {
        if (!HasItsAlpha)
            sprite.Prefetch(detail);
    }

    /// <summary>Frees the picture, for one that no shader will read for a long while.</summary>
    public void Release()
    {
        shader?.Dispose();
        (shader, image) = (null, null);
        sprite.Release();
    }

    /// <summary>Transparent until the picture is ready.</summary>
    internal SKShader Shader(Painter painter)
    {
        if (HasItsAlpha)
            return shader!;

        // Read for its alpha alone, the picture itself is never drawn, and is better kept than handed to the driver.
        var picture = sprite.Raster(detail, painter.WaitsForPictures, painter.TakesNewRasters);
        if (picture is not null && !alphaOnly)
            painter.LodgeIfLarge(picture);
        if (picture?.Image is { } raster && raster != image)
        {
            var tiling = repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            shader?.Dispose();
            image = raster;
            using var read = alphaOnly ? AlphaOf(raster) : null;
            // One of an earlier density stands in until the new one is ready, and then it is asked for again.
            alphaDensity = sprite.Holds(picture) ? Rasteriser.Density : 0;
            shader = (read ?? raster).ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear),
                SKMatrix.CreateScale(1f / raster.Width, 1f / raster.Height));
        }

        return shader ?? blank;
    }

    static SKImage AlphaOf(SKImage picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var alpha = new SKBitmap(info);
        if (!picture.ReadPixels(info, alpha.GetPixels(), alpha.RowBytes, 0, 0))
            throw new InvalidOperationException("A picture's alpha could not be read.");
        return SKImage.FromPixelCopy(info, alpha.GetPixels(), alpha.RowBytes);
    }
}
