namespace Tidewhisker.Tests;

public class CashFormatterTests
{
    [Theory]
    [InlineData("-5000000", 3, "$-5000000")]
    [InlineData("999999", 3, "$999999")]
    [InlineData("1e6", 3, "$1.000 百万")]
    [InlineData("12345678", 3, "$12.345 百万")]
    [InlineData("123456789", 3, "$123.456 百万")]
    [InlineData("999999999", 3, "$999.999 百万")]
    [InlineData("1234567890", 3, "$1.234 十亿")]
    [InlineData("1234567", 1, "$1.200 百万")]
    [InlineData("1001000", 3, "$1.001 百万")]
    [InlineData("1e15", 3, "$1.000 千兆")]
    [InlineData("999999999999999999999", 3, "$999.999 百万兆")]
    [InlineData("1e78", 3, "$1.000 七十八次方")]
    [InlineData("1e81", 3, "$1.000 ")]
    public void Money_is_cut_to_its_number_word(string amount, int decimals, string text)
    {
        var value = BigInteger.Parse(amount, NumberStyles.Float, CultureInfo.InvariantCulture);

        Assert.Equal(text, CashFormatter.SimpleToCashRepresentation(value, decimals, true, includeDollarSign: true));
    }
}
