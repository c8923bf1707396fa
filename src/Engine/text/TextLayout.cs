using System.Runtime.InteropServices;

namespace Tidewhisker.Engine;

/// <summary>Breaks a label's text into lines and places them in its box, shrinking the text until it fits.</summary>
sealed class TextLayout
{
    /// <param name="Cuts">A text that does not fit even at the smallest size loses its end to an ellipsis.</param>
    public readonly record struct Options(
        Vector2 Box, float FontSize, Vector2 Alignment, bool Wraps, float Weight, bool Cuts = false);

    public const float PictureEms = 1.2f;

    const float SmallestScale = 0.5f;
    const float ShrinkStep = 0.94f;
    const float Leading = 0.32f;
    const float AscentEms = 0.88f;
    const string NeverStartsLine = "，。、！？：；）》」』】”’…～%,.!?:;) ";
    const string NeverEndsLine = "（《「『【“‘($";
    const char Ellipsis = '…';

    readonly List<TextCharacter> characters = [];
    readonly List<(int Start, int End, float Width, float Height)> lines = [];
    (string? Text, Options Options) laidOut;

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>How far the text had to shrink.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>The text as last laid out, and how.</summary>
    public string Text => laidOut.Text ?? "";
    public Options LaidOutWith => laidOut.Options;

    /// <summary>Counts the times the text has been laid out anew.</summary>
    public int Version { get; private set; }

    /// <summary>Pens end up measured from the box's bottom left corner. A side of zero sets no limit.</summary>
    public TextLayout Update(string text, Options options)
    {
        if (laidOut == (text, options))
            return this;

        laidOut = (text, options);
        Version++;
        RichText.Parse(text, options.FontSize, characters);
        foreach (ref var character in Characters)
        {
            var ems = character.Picture is null ? Fonts.Find(character.CodePoint).AdvancePerEm : PictureEms;
            character.Advance = character.CodePoint == '\n' ? 0 : character.Size * (ems + options.Weight);
        }

        var limit = new Vector2(Unbounded(options.Box.X), Unbounded(options.Box.Y));
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            BreakLines(options.Wraps ? limit.X / Scale : float.PositiveInfinity, options.FontSize);
            Overflows = Size.X > limit.X + 0.5f || Size.Y > limit.Y + 0.5f;
            if (!Overflows || Scale * ShrinkStep < SmallestScale)
                break;
        }

        if (Overflows && options.Cuts && characters.Count > 0)
            CutToFit(limit, options);
        Place(options);
        return this;
    }

    // The most characters that fit with an ellipsis after them, found by halving. It runs only when a text has
    // changed and is too long, so the copy it makes costs nothing in an ordinary frame.
    void CutToFit(Vector2 limit, Options options)
    {
        TextCharacter[] whole = [.. characters];
        var (fewest, most) = (0, whole.Length - 1);
        while (fewest < most)
        {
            var kept = (fewest + most + 1) / 2;
            if (FitsWith(whole, kept, limit, options))
                fewest = kept;
            else
                most = kept - 1;
        }

        Overflows = !FitsWith(whole, fewest, limit, options);
    }

    bool FitsWith(TextCharacter[] whole, int kept, Vector2 limit, Options options)
    {
        characters.Clear();
        characters.AddRange(whole.AsSpan(0, kept));
        while (characters.Count > 0 && characters[^1].CodePoint is ' ' or '\n')
            characters.RemoveAt(characters.Count - 1);

        var last = whole[Math.Max(kept - 1, 0)];
        var size = last.Picture is null ? last.Size : options.FontSize;
        characters.Add(new TextCharacter(Ellipsis, size, last.Color, last.IsBold, null)
        {
            Advance = size * (Fonts.Find(Ellipsis).AdvancePerEm + options.Weight),
        });
        BreakLines(options.Wraps ? limit.X / Scale : float.PositiveInfinity, options.FontSize);
        return Size.X <= limit.X + 0.5f && Size.Y <= limit.Y + 0.5f;
    }

    static float Unbounded(float side) => side > 0 ? side : float.PositiveInfinity;

    void BreakLines(float maxWidth, float emptyLineHeight)
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start < characters.Count;)
        {
            var end = LineEnd(start, maxWidth);
            var (width, height) = (0f, 0f);
            foreach (var character in Characters[start..end])
                (width, height) = (width + character.Advance, MathF.Max(height, character.Size));

            width -= TrailingBlank(Characters[start..end]);

            // A bare line break between paragraphs is a gap, not a whole empty line.
            height = width > 0 ? height : emptyLineHeight / 3;
            size = new Vector2(MathF.Max(size.X, width), size.Y + height * (lines.Count > 0 ? 1 + Leading : 1));
            lines.Add((start, end, width, height));
            start = end;
        }

        Size = size * Scale;
    }

    // These marks fill only the left half of their square, which would push a centred line off its middle.
    static float TrailingBlank(ReadOnlySpan<TextCharacter> line)
    {
        line = line is [.., { CodePoint: '\n' }] ? line[..^1] : line;
        return line is [.., { CodePoint: '，' or '。' or '！' or '？' or '；' } mark] ? mark.Advance * 0.45f : 0;
    }

    int LineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            if (characters[i].CodePoint == '\n')
                return i + 1;
            if (i > start && CanBreak(characters[i - 1].CodePoint, characters[i].CodePoint))
                lastBreak = i;

            width += characters[i].Advance;
            if (width > maxWidth && i > start)
                return lastBreak > start ? lastBreak : i;
        }

        return characters.Count;
    }

    // Chinese breaks anywhere but beside certain marks; numbers and Latin words stay whole.
    static bool CanBreak(int before, int after) => !NeverStartsLine.Contains((char)after)
        && !NeverEndsLine.Contains((char)before) && (before == ' ' || before > 0x2FF || after > 0x2FF);

    void Place(Options options)
    {
        var top = Size.Y + (options.Box.Y - Size.Y) * options.Alignment.Y;
        foreach (var (start, end, width, height) in lines)
        {
            top -= start > 0 ? height * Leading * Scale : 0;
            var lineStart = (options.Box.X - width * Scale) * options.Alignment.X;
            var pen = new Vector2(lineStart, top - height * AscentEms * Scale);
            foreach (ref var character in Characters[start..end])
            {
                (character.Pen, character.LineStart) = (pen, lineStart);
                pen.X += character.Advance * Scale;
            }

            top -= height * Scale;
        }
    }
}
