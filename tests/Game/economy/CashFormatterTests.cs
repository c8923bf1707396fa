/*
 * Checks how large amounts are written with Chinese number words, in the formatter, in a goal's
 * progress and in the header of a running game. The words begin at a million and change with each
 * further factor of a thousand, and digits past the shown ones are cut off, not rounded. Most
 * tests call the formatter directly; those for the header start a session and give cash.
 */
namespace Tidewhisker.Tests;

public class CashFormatterTests
{
    // The number words from a million up, a thousand times apart.
    static readonly string[] words =
    [
        "百万", "十亿", "万亿", "千兆", "百万兆", "十亿兆", "万亿兆", "千万亿兆", "百亿亿兆", "十万亿亿兆",
        "三十六次方", "三十九次方", "四十二次方", "四十五次方", "四十八次方", "五十一次方", "五十四次方", "五十七次方",
        "六十次方", "六十三次方", "六十六次方", "六十九次方", "七十二次方", "七十五次方", "七十八次方",
        "八十一次方", "八十四次方", "八十七次方", "九十次方", "九十三次方", "九十六次方", "九十九次方", "一百零二次方",
    ];

    /// <summary>
    /// Gives each word's first amount and the amount just below it, where an error of one would
    /// show: 999999999 still reads 999.999 in the first word, and 1000000000 reads 1.000 in the
    /// second.
    /// </summary>
    public static TheoryData<string, string, string?> HeaderBoundaries()
    {
        var cases = new TheoryData<string, string, string?> { { "0", "0", null }, { "999999", "999999", null } };
        foreach (var (step, word) in words.Index())
        {
            var power = BigInteger.Pow(10, 6 + 3 * step);
            // The first word has no word before it; the amount below it is the 999999 already in
            // the list.
            if (step > 0)
                cases.Add($"{power - 1}", "999.999", words[step - 1]);
            cases.Add($"{power}", "1.000", word);
        }

        return cases;
    }

    /// <summary>
    /// The decimals say how many digits are kept, not how many are written: 1234567 with one
    /// decimal is cut to 1.2 and padded to 1.200.
    /// </summary>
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
    [InlineData("1e81", 3, "$1.000 八十一次方")]
    [InlineData("4.56e125", 3, "$456.000 一百二十三次方")]
    [InlineData("1e1002", 3, "$1.000 一千零二次方")]
    [InlineData("1e10008", 3, "$1.000 一万零八次方")]
    public void Money_is_cut_to_its_number_word(string amount, int decimals, string text)
    {
        // The Float style lets the cases use exponents: 4.56e125 parses to a whole number, as its
        // fraction is used up by the exponent.
        var value = BigInteger.Parse(amount, NumberStyles.Float, CultureInfo.InvariantCulture);

        Assert.Equal(text, CashFormatter.SimpleToCashRepresentation(value, decimals, true, includeDollarSign: true));
    }

    [Fact]
    public void The_header_names_cash_past_the_last_word_of_the_table()
    {
        using var game = new GameSession();
        // 1234 times ten to the 78th is 1.234 times ten to the 81st, hence the word expected
        // below.
        game.Play($"skip-tutorial \n give cash {BigInteger.Pow(10, 78) * 1234}");
        game.Play("wait 0.5 \n expect $1.234 \n expect 八十一次方");
    }

    // Cash changes with every fish, and mostly in digits that the header does not show: its text then stays.
    [Fact]
    public void The_header_keeps_its_text_while_the_digits_it_shows_stay_and_writes_it_when_they_change()
    {
        using var game = new GameSession();
        game.Play($"skip-tutorial \n give cash {BigInteger.Pow(10, 30)} \n wait 0.5 \n expect $1.000 \n expect 百亿亿兆");
        var header = game.Stage.Canvas.FindAll<CashPlate>().Single();
        var text = header.cash.Text;

        game.Play("give cash 1000 \n wait 0.5");
        // Same compares references, so an equal text that was built anew would fail.
        Assert.Same(text, header.cash.Text);
        // A hundredth of the amount held reaches the second decimal, so 1.000 becomes 1.010.
        game.Play($"give cash {BigInteger.Pow(10, 28)} \n wait 0.5 \n expect $1.010 \n expect 百亿亿兆");
    }

    [Theory, MemberData(nameof(HeaderBoundaries))]
    public void The_header_changes_its_word_where_a_thousand_more_begins(string amount, string value, string? word)
    {
        CashFormatter.GetMainCashFormat(BigInteger.Parse(amount, CultureInfo.InvariantCulture), 3,
            out var shown, out var postfix);

        Assert.Equal((value, word ?? ""), (shown, postfix ?? ""));
    }

    /// <summary>
    /// The goal picks the word and both sides are divided by it: 999999999 against a thousand
    /// million is 0.999, though alone it would read 999.999 in the word below.
    /// </summary>
    [Theory]
    [InlineData("500024", "1000000", "$0.500/1.000 百万")]
    [InlineData("0", "1000000", "$0.000/1.000 百万")]
    [InlineData("1500000", "2500000", "$1.500/2.500 百万")]
    [InlineData("999999999", "1000000000", "$0.999/1.000 十亿")]
    [InlineData("123456789", "456789123456", "$0.123/456.789 十亿")]
    [InlineData("250", "999999", "$250/999999")]
    public void Both_sides_of_a_progress_read_in_the_word_of_its_goal(string current, string target, string text)
    {
        var (now, goal) = (BigInteger.Parse(current), BigInteger.Parse(target));

        Assert.Equal(text, CashFormatter.Progress(now, goal, includeDollarSign: true));
    }

    /// <summary>
    /// A gap inside a number is read as one 零, as in 1002, and ten loses its leading 一 only at the
    /// start: 十五, but 一百一十.
    /// </summary>
    [Theory]
    [InlineData(1, "一")]
    [InlineData(10, "十")]
    [InlineData(15, "十五")]
    [InlineData(81, "八十一")]
    [InlineData(100, "一百")]
    [InlineData(110, "一百一十")]
    [InlineData(1002, "一千零二")]
    [InlineData(1020, "一千零二十")]
    [InlineData(10010, "一万零一十")]
    [InlineData(100002, "十万零二")]
    [InlineData(10001000, "一千万一千")]
    [InlineData(100005000, "一亿零五千")]
    [InlineData(2147483647, "二十一亿四千七百四十八万三千六百四十七")]
    public void Numbers_are_written_out_as_they_are_said(int number, string text) =>
        Assert.Equal(text, ChineseNumerals.Of(number));
}
