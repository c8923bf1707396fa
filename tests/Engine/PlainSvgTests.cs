/*
 * Draws SVG text with two readers, PlainSvg and the Svg.Skia library, and compares the pixels.
 * Difference does the comparing for both the game's own pictures and small handwritten bodies, and
 * gives null when PlainSvg declines, which those tests count as a failure. The remaining tests
 * cover declining itself: it must leave the canvas untouched, and the rasteriser must still
 * produce a picture. That order matters, because a reader that gave up halfway would leave its
 * marks under the other one's drawing.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tidewhisker.Tests;

/// <summary>The plain reader is held to what the general reader draws from the same SVG.</summary>
public class PlainSvgTests
{
    [Fact]
    public void Every_picture_of_the_art_and_the_skin_is_read_plainly_and_drawn_as_the_general_reader_draws_it()
    {
        var folder = Resources.PathOf("assets/art");
        // A sprite's name is its path below the folder without the extension, so
        // water/caustics.svg gives water/caustics. The list is completed here, before the parallel
        // loop starts.
        var pictures = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Sprite.Named(Path.GetRelativePath(folder, path)[..^".svg".Length]))
            .Concat(SkinPlates())
            .ToList();
        // Several threads add to this at once. Gathering the faults, rather than asserting in the
        // loop, lets one run report all the pictures that differ.
        var faults = new ConcurrentBag<string>();

        Parallel.ForEach(pictures, new ParallelOptions { MaxDegreeOfParallelism = 4 }, sprite =>
        {
            // Drawn at half size. The pattern fails on null, so a declined picture takes the first
            // branch and the numbers are read only where they exist.
            if (Difference(sprite.ReadSvg(), sprite.Size, 0.5f) is not var (mean, off))
                faults.Add($"{sprite.Name}: declined");
            else if (mean > 2 || off > 0.005)
                faults.Add($"{sprite.Name}: {mean:F2} out on average, {off:P2} of pixels far out");
        });

        // With an empty folder there would be no faults either, and the test would pass without
        // comparing anything.
        Assert.True(pictures.Count > 600, "hardly any pictures");
        Assert.Empty(faults);
    }

    /// <summary>
    /// Each body is one feature or a mix of a few, including edge cases: a dash list of odd length,
    /// a gradient with a single stop, and an empty clip path, which hides all that it clips.
    /// </summary>
    [Theory]
    [InlineData("<rect x='10' y='5' width='60' height='50' rx='12' fill='#3A8'/>")]
    [InlineData("<circle cx='50' cy='40' r='30' fill='none' stroke='#123456' stroke-width='7'/>")]
    [InlineData("<ellipse cx='50' cy='40' rx='40' ry='20' fill='white' opacity='.5'/>")]
    [InlineData("<path d='M10 10H90V70H10Z M30 30H70V50H30Z' fill='black'/>")]
    [InlineData("<path d='M10 40H90' stroke='#F00' stroke-width='6' stroke-dasharray='9 4 2'/>")]
    [InlineData("<g opacity='0.5'><rect width='60' height='60' fill='#F80'/><rect x='30' y='20' width='60' "
        + "height='60' fill='#08F'/></g>")]
    [InlineData("<rect x='10' y='10' width='80' height='60' fill='#0C0' stroke='#000' stroke-width='8' "
        + "opacity='0.5'/>")]
    [InlineData("<g transform='rotate(30 50 40) scale(0.8) skewX(10)'><rect x='20' y='20' width='60' height='40' "
        + "fill='#A0F'/></g>")]
    [InlineData("<g transform='matrix(0.9 0.2 -0.2 0.9 12 -4)'><circle cx='50' cy='40' r='25'/></g>")]
    [InlineData("<defs><linearGradient id='a' x1='0%' y1='0%' x2='100%' y2='0%' "
        + "gradientTransform='rotate(20)'><stop offset='10%' stop-color='#F00'/><stop offset='0.9' "
        + "stop-color='#00F' stop-opacity='0.4'/></linearGradient></defs><rect width='100' height='80' "
        + "fill='url(#a)'/>")]
    [InlineData("<defs><radialGradient id='a' gradientUnits='userSpaceOnUse' cx='30' cy='30' r='50'>"
        + "<stop offset='0' stop-color='#FF0'/><stop offset='1' stop-color='#080'/></radialGradient></defs>"
        + "<ellipse cx='50' cy='40' rx='45' ry='30' fill='url(#a)'/>")]
    [InlineData("<defs><linearGradient id='a'><stop offset='0' stop-color='#C60'/></linearGradient></defs>"
        + "<rect width='50' height='50' fill='url(#a)'/>")]
    [InlineData("<defs><clipPath id='c'><circle cx='30' cy='40' r='25'/><rect x='45' y='10' width='40' "
        + "height='60' transform='rotate(10)'/></clipPath></defs><g clip-path='url(#c)'><rect width='100' "
        + "height='80' fill='#369'/></g>")]
    [InlineData("<defs><clipPath id='c'></clipPath></defs><rect width='100' height='80' fill='#369' "
        + "clip-path='url(#c)'/>")]
    [InlineData("<defs><filter id='f' x='0' y='0' width='1' height='1'><feGaussianBlur stdDeviation='6'/></filter>"
        + "</defs><g filter='url(#f)'><rect x='20' y='20' width='60' height='40' fill='#000'/></g>")]
    public void The_rarer_parts_of_svg_are_drawn_as_the_general_reader_draws_them(string body)
    {
        // A view box of another shape than the picture is fitted whole and centred.
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='120' viewBox='0 0 100 80'>{body}</svg>";

        // The 100 by 80 view box grows by the smaller of 200/100 and 120/80, which is 1.5. It
        // becomes 150 by 120, with 25 empty pixels on either side. A null result is thrown as a
        // failure, since these bodies must be accepted.
        var (mean, off) = Difference(svg, new Vector2(200, 120), 1) ?? throw new Xunit.Sdk.XunitException("declined");

        Assert.InRange(mean, 0, 2);
        // Of the 24,000 pixels here, at most 120 may be far out, which leaves room for differences
        // along soft edges.
        Assert.InRange(off, 0, 0.005);
    }

    /// <summary>
    /// The bodies hold unsupported elements, attributes and colour forms, references to nothing, a
    /// transform without its closing bracket, and a document that ends too soon.
    /// </summary>
    [Theory]
    [InlineData("<text x='10' y='40'>潮</text>")]
    [InlineData("<polygon points='0,0 50,0 25,40'/>")]
    [InlineData("<rect width='50' height='50' mask='url(#m)'/>")]
    [InlineData("<rect width='50' height='50' fill='url(#nowhere)'/>")]
    [InlineData("<rect width='50' height='50' fill='rgb(1,2,3)'/>")]
    [InlineData("<g transform='translate(10 10'><rect width='50' height='50'/></g>")]
    [InlineData("<defs><filter id='f'><feOffset dx='4'/></filter></defs><rect width='9' height='9' filter='url(#f)'/>")]
    [InlineData("<defs><filter id='f'></filter></defs><g filter='url(#f)'><rect width='50' height='50'/></g>")]
    [InlineData("<rect width='50' height='50'/><!-- a picture cut short -->")]
    public void Whatever_else_an_svg_holds_is_declined_before_anything_is_drawn(string body)
    {
        // The red rectangle comes first and is drawable by itself. A reader that drew as it read
        // would have painted it before meeting the part it declines.
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='80'>"
            + $"<rect width='100' height='80' fill='#F00'/>{body}</svg>";
        // Only the row that ends in a comment loses its closing tag, which makes the document
        // incomplete.
        if (body.EndsWith("-->", StringComparison.Ordinal))
            svg = svg[..^"</svg>".Length];

        using var bitmap = new SKBitmap(100, 80);
        // The canvas is disposed before the bitmap's pixels are examined.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Empty);
            Assert.False(PlainSvg.TryDraw(svg, canvas));
        }

        Assert.All(bitmap.Pixels, pixel => Assert.Equal(SKColors.Empty, pixel));
    }

    [Fact]
    public async Task A_picture_that_the_plain_reader_declines_is_drawn_by_the_general_one()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='80'>"
            + "<polygon points='0,0 100,0 50,80' fill='#0F0'/></svg>";

        // A polygon is among the elements that PlainSvg declines above, so any pixels here come
        // from the fallback.
        using var raster = await Rasteriser.Start("tests/polygon", () => svg, new Vector2(100, 80), 1);

        Assert.NotNull(raster);
        // The triangle covers 100 * 80 / 2 = 4000 pixels, and transparent ones are zero. The bound
        // of 3000 leaves room for its edges.
        Assert.True(raster.Pixels.ToArray().Count(pixel => pixel != 0) > 3000, "the polygon is not drawn");
    }

    /// <summary>
    /// The walk through the art folder finds files only, so a plate made by Skin is compared only
    /// if it is listed here.
    /// </summary>
    static IEnumerable<Sprite> SkinPlates()
    {
        var (warm, cool) = (Theme.Gold, Theme.Teal);
        return
        [
            Skin.Panel, Skin.Well, Skin.Dashed(260, 140), Skin.Card(Theme.Cream), Skin.Tile(cool),
            Skin.Sticker(warm, 200, 70), Skin.Button(warm, 130, 40), Skin.Button(cool, 130, 40, pressed: true),
            Skin.Ball(cool, 96), Skin.Medallion(warm, 150), Skin.Pill(cool, 60), Skin.MeterFill(warm, 40),
            Skin.Tab(cool, 90), Skin.Ribbon(warm, 620),
        ];
    }

    /// <summary>
    /// How far the plain reader's pixels are from the general reader's: the mean of each pixel's largest difference
    /// in any channel, and the share of pixels that are more than a tenth out. Null if the plain reader declines.
    /// </summary>
    static (double Mean, double Off)? Difference(string svg, Vector2 size, float scale)
    {
        // Rounded up so that a fraction of a pixel at the edge is kept: 101 units at 0.5 give 51
        // pixels.
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var plain = Draw(width, height, scale, canvas => PlainSvg.TryDraw(svg, canvas));
        // This drawing always reports success, so only the plain reader can make the result null.
        using var general = Draw(width, height, scale, canvas =>
        {
            using var picture = SKSvg.CreateFromSvg(svg);
            canvas.DrawPicture(picture.Picture);
            return true;
        });
        if (plain is null || general is null)
            return null;

        var (sum, off) = (0L, 0);
        // Bytes makes a new array at each call, so both are fetched once, outside the loop.
        var (mine, theirs) = (plain.Bytes, general.Bytes);
        for (var i = 0; i < mine.Length; i += 4)
        {
            // A pixel counts by its worst channel. Differences of 3, 10, 30 and 0 add 30 to the
            // sum and, being above 24 of 255, one to the pixels far out.
            var most = 0;
            for (var channel = 0; channel < 4; channel++)
                most = Math.Max(most, Math.Abs(mine[i + channel] - theirs[i + channel]));
            (sum, off) = (sum + most, off + (most > 24 ? 1 : 0));
        }

        // The 4.0 makes this a double. With whole numbers the share of pixels far out would be cut
        // down to zero.
        var pixels = mine.Length / 4.0;
        return (sum / pixels, off / pixels);
    }

    /// <summary>
    /// The caller owns the bitmap returned and must dispose of it. When the drawing is declined it
    /// is disposed of here and null is returned.
    /// </summary>
    static SKBitmap? Draw(int width, int height, float scale, Func<SKCanvas, bool> draw)
    {
        // Both readers draw into this one format, four bytes to a pixel, so their arrays match
        // byte for byte. With premultiplied alpha a fully transparent pixel has no colour left
        // that could count as a difference.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Empty);
        // Set before drawing, so that both readers work in the picture's own units whatever the
        // scale.
        canvas.Scale(scale);
        if (draw(canvas))
            return bitmap;

        bitmap.Dispose();
        return null;
    }
}
