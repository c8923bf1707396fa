namespace Tidewhisker.Game;

/// <summary>Tells an image's shader where its picture lies in the texture it is read from.</summary>
static class SpriteRects
{
    public const string Property = "_Rect";

    /// <summary>The left, bottom, right and top of the picture, as fractions of its texture.</summary>
    public static Vector4 Of(Sprite sprite)
    {
        var (place, size) = (sprite.TextureRect, sprite.TextureSize);
        return new Vector4(place.Min.X / size.X, place.Min.Y / size.Y, place.Max.X / size.X, place.Max.Y / size.Y);
    }

    public static void Write(Material? material, Sprite? sprite)
    {
        if (material is not null && sprite is not null)
            material.SetVector(Property, Of(sprite));
    }
}
