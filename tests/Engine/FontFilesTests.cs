/*
 * Checks that a typeface opened through FontFiles matches the one that Skia's font manager picked
 * for the same character. Both are drawn to bitmaps and compared byte by byte, so the tests need a
 * machine with a font that has the character.
 */
using SkiaSharp;
using Tidewhisker.Engine;

namespace Tidewhisker.Tests;

public class FontFilesTests
{
    [Fact]
    public void A_font_read_from_its_file_draws_as_the_one_that_skia_maps()
    {
        var mapped = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], '潮');
        Assert.NotNull(mapped);
        using var read = FontFiles.Open(mapped, '潮');
        Assert.NotNull(read);
        Assert.Equal((mapped.FamilyName, mapped.FontWeight), (read.FamilyName, read.FontWeight));

        Assert.Equal(Draw(mapped, "潮须号 12,345 钓到了"), Draw(read, "潮须号 12,345 钓到了"));
    }

    [Fact]
    public void No_font_is_opened_for_a_character_that_the_face_lacks()
    {
        var mapped = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], '潮');
        Assert.NotNull(mapped);

        // A private-use code point at the very end of Unicode, which the face is expected to lack.
        Assert.Null(FontFiles.Open(mapped, 0x10FFFD));
    }

    /// <summary>
    /// Both typefaces go through the same size, position and antialiasing, so a difference in the
    /// bytes comes from the typeface.
    /// </summary>
    static byte[] Draw(SKTypeface typeface, string text)
    {
        using var bitmap = new SKBitmap(400, 60);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(typeface, 36);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        canvas.DrawText(text, 4, 44, SKTextAlign.Left, font, paint);
        return bitmap.Bytes;
    }
}
