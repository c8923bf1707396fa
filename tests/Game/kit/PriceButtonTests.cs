namespace Tidewhisker.Tests;

public class PriceButtonTests : EmptyStage
{
    // A price with an icon stays whole on its own line; only a number word after a space takes the lower line, with
    // the figure above it in the caption's place.
    [Theory]
    [InlineData("20<sprite name=gem>", "", "20<sprite name=gem>")]
    [InlineData("<sprite name=gem>30", "", "<sprite name=gem>30")]
    [InlineData("<sprite name=coin>1.5 million", "<sprite name=coin>1.5", "million")]
    [InlineData("3 千", "", "3 千")]
    public void A_price_is_split_only_at_the_space_before_a_long_number_word(string price, string figure,
        string below)
    {
        var node = Stage.Canvas.Add(Kit.PriceButton("招募", 300, 150));
        var button = node.Get<PriceButton>();

        button.Show(price, affordable: true);

        Assert.Equal(figure, button.figureLabel.Text);
        Assert.Equal(below, button.priceLabel.Text);
        Assert.Equal(figure == "", button.caption.Node.Active);
    }
}
