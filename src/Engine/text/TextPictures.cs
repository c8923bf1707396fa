using System.Runtime.InteropServices;

namespace Tidewhisker.Engine;

/// <summary>
/// Pictures of whole texts, the outline on the left and the face on the right, made from their glyphs for labels that
/// are drawn whole. Labels that show the same text at the same size share one: the numbers that rise from the catch
/// come back by the hundred, and a picture for each would soon fill the atlas, which then starts over.
/// </summary>
static class TextPictures
{
    /// <param name="area">What it covers of its label's box, in units from the box's bottom left corner.</param>
    /// <param name="faceFrom">Where the face starts, as a fraction of the width: 0 with no outline.</param>
    public sealed class Picture(Raster raster, Rect area, float faceFrom)
    {
        /// <summary>Null once it has been let go.</summary>
        public Raster? Raster { get; private set; } = raster;

        public Rect Area { get; } = area;
        public float FaceFrom { get; } = faceFrom;
        public long FrameUsed { get; set; } = Time.Frame;

        internal void LetGo()
        {
            if (Raster is { } raster)
                Engine.Raster.Retire(raster);
            Raster = null;
        }
    }

    const int Capacity = 256;

    // The two halves stand this many pixels apart, so that smoothing one never reaches the other.
    const int Gap = 2;

    // Most are numbers that have risen and faded, and come back within seconds if they come back at all.
    const long UnusedFrames = 5 * Time.FramesPerSecond;

    readonly record struct Key(string Text, TextLayout.Options Options, float Density, float Outline);

    static readonly Dictionary<Key, Picture> pictures = [];

    // The glyphs that go into a picture, and where, in pixels from the box's bottom left corner.
    static readonly List<(Raster Glyph, Vector2 Corner)> faces = [], outlines = [];
    static readonly List<(Raster, int, int)> laid = [];

    /// <summary>
    /// The picture of a laid-out text at a density, in pixels a unit, with an outline as wide as a fraction of the
    /// size, or none if that is below zero. False while one of its glyphs is still being rasterised, unless told to
    /// wait; a null picture for a text with colours or pictures of its own, glyphs larger than the cache makes, or
    /// no glyphs at all.
    /// </summary>
    /// <param name="takesNew">As for <see cref="GlyphCache.Find"/>.</param>
    public static bool TryFind(TextLayout layout, float density, float outline, bool wait, bool takesNew,
        out Picture? picture)
    {
        var key = new Key(layout.Text, layout.LaidOutWith, density, outline);
        if (pictures.TryGetValue(key, out picture))
        {
            picture.FrameUsed = Time.Frame;
            return true;
        }

        foreach (ref readonly var character in layout.Characters)
        {
            if (character.Picture is not null || character.Color is not null
                || character.Size * layout.Scale * density > GlyphCache.LargestSize)
                return true;
        }

        if (!FindGlyphs(layout, density, outline, wait, takesNew))
            return false;
        if (faces.Count == 0)
            return true;

        if (pictures.Count >= Capacity)
            Clear();
        pictures[key] = picture = Make(density);
        return true;
    }

    /// <summary>Lets go of the pictures that have not been drawn for a few seconds.</summary>
    internal static void ReleaseUnused()
    {
        foreach (var (key, picture) in pictures)
        {
            if (Time.Frame - picture.FrameUsed > UnusedFrames)
            {
                picture.LetGo();
                pictures.Remove(key);
            }
        }
    }

    static void Clear()
    {
        foreach (var picture in pictures.Values)
            picture.LetGo();
        pictures.Clear();
    }

    /// <summary>False while a glyph is still being rasterised, unless told to wait.</summary>
    static bool FindGlyphs(TextLayout layout, float density, float outline, bool wait, bool takesNew)
    {
        faces.Clear();
        outlines.Clear();
        foreach (ref readonly var character in layout.Characters)
        {
            // On whole pixels of the picture, as text at rest stands on the window's.
            var pixels = character.Size * layout.Scale * density;
            var fromLineStart = Label.Snap((character.Pen.X - character.LineStart) * density);
            var pen = new Vector2(Label.Snap(character.LineStart * density) + fromLineStart,
                Label.Snap(character.Pen.Y * density));
            var margin = layout.LaidOutWith.Weight + (character.IsBold ? Label.BoldWeight : 0);
            if (!Find(character.CodePoint, pixels, margin * pixels, out var face))
                return false;
            if (face is { } glyph)
                faces.Add((glyph.Raster, pen + glyph.Corner));
            if (outline < 0)
                continue;
            if (!Find(character.CodePoint, pixels, (margin + outline) * pixels, out var rim))
                return false;
            if (rim is { } outlined)
                outlines.Add((outlined.Raster, pen + outlined.Corner));
        }

        return true;

        bool Find(int codePoint, float size, float margin, out GlyphCache.Entry? glyph) =>
            GlyphCache.TryFind(codePoint, size, margin, out glyph, wait, takesNew);
    }

    static Picture Make(float density)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (glyph, corner) in outlines.Count > 0 ? outlines : faces)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + glyph.Size));

        // The raster runs down from its top, the corners up from the bottom.
        var size = max - min;
        var faceLeft = outlines.Count > 0 ? (int)size.X + Gap : 0;
        laid.Clear();
        foreach (var (glyph, corner) in outlines)
            laid.Add((glyph, (int)(corner.X - min.X), (int)(max.Y - corner.Y - glyph.Size.Y)));
        foreach (var (glyph, corner) in faces)
            laid.Add((glyph, faceLeft + (int)(corner.X - min.X), (int)(max.Y - corner.Y - glyph.Size.Y)));

        var width = faceLeft + (int)size.X;
        var raster = Raster.Overlaid(width, (int)size.Y, CollectionsMarshal.AsSpan(laid));
        return new Picture(raster, new Rect(min / density, size / density), (float)faceLeft / width);
    }
}
