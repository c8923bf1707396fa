using System.Text;

namespace Tidewhisker.Game;

/// <summary>Whole numbers in Chinese characters: 81 is 八十一, 102 is 一百零二, 10010 is 一万零一十.</summary>
public static class ChineseNumerals
{
    const string Digits = "零一二三四五六七八九";
    const string Places = "千百十";

    public static string Of(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        if (number == 0)
            return "零";

        // Groups of four digits, from the top: 亿, 万, and the ones.
        var (yi, rest) = Math.DivRem(number, 100_000_000);
        var (wan, ones) = Math.DivRem(rest, 10_000);
        var (text, isGap) = (new StringBuilder(), false);
        foreach (var (group, unit) in new[] { (yi, "亿"), (wan, "万"), (ones, "") })
        {
            if (group == 0)
            {
                isGap = text.Length > 0;
                continue;
            }

            if (text.Length > 0 && (group < 1000 || isGap))
                text.Append('零');
            (text, isGap) = (text.Append(Group(group)).Append(unit), false);
        }

        // Ten to nineteen are said without their one: 十一, not 一十一.
        return text.Length > 1 && text[0] == '一' && text[1] == '十' ? text.ToString(1, text.Length - 1) : $"{text}";
    }

    // One to 9999, with a single 零 for each run of zeros between digits.
    static string Group(int number)
    {
        var text = new StringBuilder();
        var isGap = false;
        for (var (place, divisor) = (0, 1000); divisor > 0; (place, divisor) = (place + 1, divisor / 10))
        {
            var digit = number / divisor % 10;
            if (digit == 0)
            {
                isGap = text.Length > 0;
                continue;
            }

            if (isGap)
                text.Append('零');
            isGap = false;
            text.Append(Digits[digit]);
            if (divisor > 1)
                text.Append(Places[place]);
        }

        return $"{text}";
    }
}
