using Tidewhisker.Engine;
using Xunit;

namespace Tidewhisker.Tests;

public class AheadTests
{
    [Fact]
    public void Every_method_of_the_game_can_be_compiled_ahead_without_an_exception()
    {
        var compiled = AheadOfUse.CompileAll([typeof(Stage).Assembly, typeof(Game.MainScene).Assembly]);

        Assert.True(compiled > 5000, $"only {compiled} methods were compiled");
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
        Assert.Null(GlyphCache.Find(' ', 30, 0, wait: false));
        Assert.Null(GlyphCache.Find(' ', 31, 0, wait: true));
    }
}
