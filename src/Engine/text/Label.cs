namespace Tidewhisker.Engine;

/// <summary>Rich text in its node's rectangle, shrunk to fit. It is laid out only when drawn or measured.</summary>
public class Label(string text = "") : Graphic
{
    /// <summary>Moves one character about the middle of its baseline; <paramref name="across"/> is 0 to 1.</summary>
    public delegate Matrix3x2 Placement(int index, float across);

    internal const float BoldWeight = 0.012f;

    readonly TextLayout layout = new();

    /// <summary>See <see cref="RichText"/>.</summary>
    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 32;

    /// <summary>Where in the box the text sits: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>A text too long for its box even at half size ends in an ellipsis rather than spill out.</summary>
    public bool CutsWithEllipsis { get; set; }

    /// <summary>Fattens every stroke by this fraction of the font size on each side.</summary>
    public float Weight { get; set; }

    public Color? Outline { get; set; }

    /// <summary>The outline's width, as a fraction of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.1f;

    public int VisibleCharacters { get; set; } = int.MaxValue;
    public Placement? CharacterPlacement { get; set; }

    /// <summary>
    /// Draws the text in motion, once its glyphs are all in, as two pictures of the whole of it, the outline and the
    /// face, where it would take two for each character: for text that moves and fades but does not change, such as
    /// the numbers that rise from every catch. Text with colours or pictures of its own is drawn as ever.
    /// </summary>
    public bool IsDrawnWhole { get; set; }

    public int CharacterCount => Layout.Characters.Length;

    /// <summary>The room that the text takes up, after any shrinking.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownSize => FontSize * Layout.Scale;

    /// <summary>The text does not fit its box even at half size, nor cut down to an ellipsis.</summary>
    public bool Overflows => Layout.Overflows;

    internal TextLayout Layout =>
        layout.Update(Convert(Text), new(Node.Size, FontSize, Alignment, Wraps, Weight, CutsWithEllipsis));

    /// <summary>A last chance to change the text on its way to the screen.</summary>
    protected virtual string Convert(string text) => text;

    protected internal override void Draw(Painter painter)
    {
        if (Alpha <= 0 || Layout.Characters.IsEmpty)
            return;

        // At rest, glyphs are made at their exact size and set on whole pixels, which keeps small Chinese text sharp.
        // In motion, a few fixed sizes are stretched.
        var matrix = painter.ToPixels;
        var zoom = painter.PixelsPerUnit / Rasteriser.Density;
        var atRest = MathF.Abs(zoom - 1) < 0.001f && matrix.M12 == 0 && CharacterPlacement is null;
        var density = Rasteriser.Density * (zoom <= 1.15f ? 1 : zoom <= 1.8f ? 1.5f : 2.5f);
        var pass = new Pass(painter, density, atRest ? matrix.Translation / new Vector2(density, -density) : null);
        if (IsDrawnWhole && !atRest && DrawWhole(pass))
            return;

        DrawCharacters(pass, isOutline: true);
        DrawCharacters(pass, isOutline: false);
    }

    /// <summary>
    /// Puts a pen on whole pixels. The line goes onto the grid as a whole and each glyph keeps its whole-pixel
    /// distance from the line's start: rounding every pen on its own sends neighbours different ways at the halves,
    /// which opens gaps inside words.
    /// </summary>
    internal static Vector2 OnPixelGrid(Vector2 pen, float lineStart, Vector2 origin, float density)
    {
        var x = Snap((lineStart + origin.X) * density) + Snap((pen.X - lineStart) * density);
        return new Vector2(x, Snap((pen.Y + origin.Y) * density)) / density - origin;
    }

    internal static float Snap(float pixels) => MathF.Floor(pixels + 0.5f);

    readonly record struct Pass(Painter Painter, float Density, Vector2? PixelGridOrigin);

    void DrawCharacters(Pass pass, bool isOutline)
    {
        if (isOutline && Outline is null)
            return;

        var (box, characters) = (Node.Rect, Math.Min(VisibleCharacters, layout.Characters.Length));
        for (var i = 0; i < characters; i++)
        {
            ref var character = ref layout.Characters[i];
            var (size, pen) = (character.Size * layout.Scale, box.Min + character.Pen);
            if (CharacterPlacement is not null)
            {
                var middle = pen + new Vector2(character.Advance * layout.Scale / 2, 0);
                var across = (middle.X - box.Min.X - (box.Size.X - layout.Size.X) * Alignment.X) / layout.Size.X;
                pass.Painter.Place(Matrix3x2.CreateTranslation(-middle) * CharacterPlacement(i, across)
                    * Matrix3x2.CreateTranslation(middle));
            }

            if (character.Picture is null)
            {
                DrawGlyph(pass, character, size, pen, isOutline);
            }
            else if (!isOutline)
            {
                var center = pen + new Vector2(TextLayout.PictureEms / 2, 0.38f) * size;
                var area = Rect.Around(center, new Vector2(size * TextLayout.PictureEms));
                pass.Painter.Draw(character.Picture, area, Color.White.WithAlpha(Alpha));
            }
        }
    }

    // The picture that the text is drawn whole with, and the layout, density and outline it was found for; none for
    // a text that cannot be drawn whole.
    (int Version, float Density, float Outline) pictured;
    TextPictures.Picture? picture;

    /// <summary>Whether the text as it stands has a picture of the whole of it.</summary>
    internal bool IsPictured => picture is { Raster: not null } && pictured.Version == layout.Version;

    bool DrawWhole(Pass pass)
    {
        (int Version, float Density, float Outline) wanted =
            (layout.Version, pass.Density, Outline is null ? -1 : OutlineWidth);
        if (wanted != pictured || picture is { Raster: null })
        {
            picture = null;
            var (canBeWhole, wait) = (CharacterPlacement is null && VisibleCharacters >= layout.Characters.Length,
                pass.Painter.WaitsForPictures);
            if (canBeWhole && !TextPictures.TryFind(layout, wanted.Density, wanted.Outline, wait,
                    pass.Painter.TakesNewRasters, out picture))
                return false;
            pictured = wanted;
        }

        if (picture?.Raster is not { } raster)
            return false;

        picture.FrameUsed = Time.Frame;
        var area = new Rect(Node.Rect.Min + picture.Area.Min, picture.Area.Size);
        if (Outline is { } outline)
        {
            var alpha = outline.A * Alpha * Alpha * pass.Painter.Alpha;
            var rim = new Rect(default, new(1 - picture.FaceFrom, 1));
            pass.Painter.Draw(raster, rim, area, outline.WithAlpha(alpha));
        }

        var face = new Rect(new(picture.FaceFrom, 0), new(1 - picture.FaceFrom, 1));
        pass.Painter.Draw(raster, face, area, Color.WithAlpha(Alpha));
        return true;
    }

    void DrawGlyph(Pass pass, in TextCharacter character, float size, Vector2 pen, bool isOutline)
    {
        var density = MathF.Min(pass.Density, GlyphCache.LargestSize / size);
        var margin = Weight + (character.IsBold ? BoldWeight : 0) + (isOutline ? OutlineWidth : 0);
        var pixels = size * density;
        var found = GlyphCache.Find(character.CodePoint, pixels, margin * pixels, pass.Painter.WaitsForPictures,
            pass.Painter.TakesNewRasters);
        if (found is not { } glyph)
            return;

        if (pass.PixelGridOrigin is { } origin)
            pen = OnPixelGrid(pen, Node.Rect.Min.X + character.LineStart, origin, density);

        // An outline shows through a fading face, so it leaves sooner.
        var color = isOutline ? Outline!.Value : character.Color ?? Color.WithAlpha(1);
        var alpha = color.A * Alpha * (isOutline ? Alpha * pass.Painter.Alpha : 1);
        var area = new Rect(pen + glyph.Corner / density, glyph.Raster.Size / density);
        pass.Painter.Draw(glyph.Raster, area, color.WithAlpha(alpha));
    }
}
