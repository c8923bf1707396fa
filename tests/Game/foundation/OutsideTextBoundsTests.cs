/*
 * Checks how text from a server is cut, cleaned and escaped, reading it back through
 * RichText.Plain.
 */
namespace Tidewhisker.Tests;

public class OutsideTextBoundsTests
{
    /// <summary>
    /// The ellipsis counts toward the limit: six signs with a limit of 5 keep four and "…". A
    /// joined family emoji counts as one sign.
    /// </summary>
    [Theory]
    [InlineData("船长", 5, false, "船长")]
    [InlineData("一二三四五六", 5, false, "一二三四…")]
    [InlineData("一二三四五", 5, false, "一二三四五")]
    [InlineData("<b>猫</b>", 20, false, "<b>猫</b>")]
    [InlineData("甲\n乙\r\n丙", 20, false, "甲 乙 丙")]
    [InlineData("甲\n乙", 20, true, "甲\n乙")]
    [InlineData("a\u0007b\u202Ec\u0000", 20, false, "abc")]
    [InlineData("🐟🐟🐟", 2, false, "🐟…")]
    [InlineData("👨‍👩‍👧鱼", 2, false, "👨‍👩‍👧鱼")]
    [InlineData(null, 5, false, "")]
    public void A_servers_text_is_bounded_and_read_as_it_was_written(
        string? text, int longest, bool keepsLines, string shown) =>
        Assert.Equal(shown, RichText.Plain(OutsideText.Shown(text, longest, keepsLines)));
}
