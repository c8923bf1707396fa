/*
 * Tests text layout and the glyph cache: where TextLayout and Label.OnPixelGrid put the letters,
 * how GlyphCache.Find answers with and without waiting, and how a text is cut to its box. The
 * layout tests call Update with a text and a style and then read Characters, Size and Overflows.
 */
using Tidewhisker.Engine;
using Xunit;

namespace Tidewhisker.Tests;

public class TextTests
{
    // Centred in these boxes, the pens of a four-character name fall on half pixels at half density.
    [Theory]
    [InlineData(262f, 0f)]
    [InlineData(262f, 0.37f)]
    [InlineData(263f, 0f)]
    [InlineData(300f, 1.5f)]
    public void Glyphs_of_a_word_at_rest_stand_evenly_on_the_pixel_grid(float boxWidth, float originX)
    {
        const float Density = 0.5f;
        var layout = new TextLayout().Update("冠军海豚", new(new(boxWidth, 34), 26, Anchor.Center, false, 0));
        var pixels = layout.Characters.ToArray()
            .Select(each => Label.OnPixelGrid(each.Pen, each.LineStart, new(originX, 0), Density).X)
            .Select(x => (x + originX) * Density).ToArray();

        Assert.All(pixels, x => Assert.Equal(MathF.Round(x), x, 0.001f));
        // A size of 26 at half density is 13 pixels a letter. Rounding each pen on its own could
        // give gaps of 12 or 14.
        Assert.All(pixels.Zip(pixels.Skip(1), (left, right) => right - left), gap => Assert.Equal(13, gap, 0.001f));
    }

    [Theory]
    [InlineData('潮', 0f)]
    [InlineData('须', 2.5f)]
    [InlineData('8', 1f)]
    public void A_new_glyph_is_rasterised_on_the_thread_pool_and_then_drawn(char letter, float margin)
    {
        var size = 37 + margin;
        var waited = GlyphCache.Find(letter, size + 100, margin, wait: true);
        var first = GlyphCache.Find(letter, size, margin, wait: false);
        var later = first;
        // Without waiting, Find may return null while the glyph is being made, so it is asked
        // again up to 400 times, 5 ms apart: about two seconds before the test fails.
        for (var tries = 0; later is null && tries < 400; tries++)
        {
            Thread.Sleep(5);
            later = GlyphCache.Find(letter, size, margin, wait: false);
        }

        Assert.NotNull(waited);
        Assert.NotNull(later);
        Assert.InRange(later.Value.Raster.Size.X, size * 0.4f, size + 2 * margin + 4);
        Assert.Equal(later, GlyphCache.Find(letter, size, margin, wait: true));
    }

    [Fact]
    public void A_blank_has_no_glyph_waited_for_or_not()
    {
        // The two calls use different sizes, so the answer to one cannot stand in for the other.
        Assert.Null(GlyphCache.Find(' ', 30, 0, wait: false));
        Assert.Null(GlyphCache.Find(' ', 31, 0, wait: true));
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 120)]
    public void A_text_too_long_for_its_box_ends_in_an_ellipsis_inside_it(bool wraps, float height)
    {
        var box = new Vector2(300, height);
        var text = string.Concat(Enumerable.Repeat("潮须号出海啦 ", 2000));
        var layout = new TextLayout().Update(text, new(box, 32, Anchor.Center, wraps, 0, Cuts: true));
        // The cast to char is enough because these characters and the ellipsis each fit in one
        // UTF-16 unit.
        var shown = string.Concat(layout.Characters.ToArray().Select(each => (char)each.CodePoint));

        Assert.False(layout.Overflows);
        Assert.InRange(layout.Size.X, 1, box.X + 0.5f);
        Assert.InRange(layout.Size.Y, 1, box.Y + 0.5f);
        Assert.EndsWith("…", shown);
        Assert.StartsWith("潮须号出海啦", shown);
        // Guards against cutting far too early: a line of 300 holds about nine letters of size 32.
        Assert.True(shown.Length > (wraps ? 20 : 8), shown);
    }

    [Fact]
    public void A_text_that_fits_keeps_its_end()
    {
        // Three letters of 32 take about 96 of the 300, so cutting is allowed here but must add no
        // ellipsis.
        var layout = new TextLayout().Update("潮须号", new(new(300, 40), 32, Anchor.Center, false, 0, Cuts: true));

        Assert.Equal("潮须号", string.Concat(layout.Characters.ToArray().Select(each => (char)each.CodePoint)));
    }
}
