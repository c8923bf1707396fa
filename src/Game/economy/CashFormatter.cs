namespace Tidewhisker.Game;

/// <summary>Money as text: plain digits up to 999999, and beyond that a short number with a number word.</summary>
public static class CashFormatter
{
    const int USE_POSTFIX_THRESHOLD = 999999;
    const int LeadingDigits = 7;

    /// <summary>From a million upwards, in steps of a thousand.</summary>
    static readonly string[] postfixes =
    [
        "百万", "十亿", "万亿", "千兆", "百万兆", "十亿兆", "万亿兆", "千万亿兆", "百亿亿兆", "十万亿亿兆",
        "三十六次方", "三十九次方", "四十二次方", "四十五次方", "四十八次方", "五十一次方", "五十四次方", "五十七次方",
        "六十次方", "六十三次方", "六十六次方", "六十九次方", "七十二次方", "七十五次方", "七十八次方",
    ];

    // Cash has no ceiling, so the words go on past the table in its own manner, each made once.
    static Dictionary<int, string> PowerWords => field ??= [];

    /// <summary>The text of every money label. The full and the short number words are the same.</summary>
    public static string SimpleToCashRepresentation(BigInteger val, int decimals, bool useFullPostfix,
        bool includeDollarSign, string? overrideStringFormatting = null)
    {
        var prefix = includeDollarSign ? "$" : "";
        if (val <= USE_POSTFIX_THRESHOLD)
            return prefix + val.ToString(CultureInfo.InvariantCulture);

        ToGameCashRepresentation(val, decimals, out var capped, out var postFix);
        return $"{prefix}{capped.ToString(overrideStringFormatting ?? "N3", CultureInfo.InvariantCulture)} {postFix}";
    }

    /// <summary>
    /// How far along to a sum of money: both numbers in the sum's own number word, so that the two sides read alike,
    /// "$0.500/1.000 百万".
    /// </summary>
    public static string Progress(BigInteger current, BigInteger target, bool includeDollarSign)
    {
        var prefix = includeDollarSign ? "$" : "";
        if (target <= USE_POSTFIX_THRESHOLD)
            return string.Create(CultureInfo.InvariantCulture, $"{prefix}{current}/{target}");

        ToGameCashRepresentation(target, 3, out var capped, out var postFix);
        var thousands = (target.ToString(CultureInfo.InvariantCulture).Length - 1) / 3;
        var part = (double)(current * 1000 / BigInteger.Pow(10, 3 * thousands)) / 1000;
        return string.Create(CultureInfo.InvariantCulture, $"{prefix}{part:N3}/{capped:N3} {postFix}");
    }

    /// <summary>The header's form, whose number and word go on separate labels.</summary>
    public static void GetMainCashFormat(BigInteger val, int decimals, out string valueAsString,
        out string postFixAsString) =>
        valueAsString = new string(WriteMainCashFormat(val, decimals, stackalloc char[64], out postFixAsString));

    /// <summary>
    /// The number of the header's form, written into <paramref name="room"/>, so that a label that shows the same
    /// as before needs no new text.
    /// </summary>
    public static ReadOnlySpan<char> WriteMainCashFormat(BigInteger val, int decimals, Span<char> room,
        out string postFix)
    {
        ToGameCashRepresentation(val, decimals, out var capped, out postFix);
        var written = 0;
        var fits = val > USE_POSTFIX_THRESHOLD
            ? capped.TryFormat(room, out written, "N3", CultureInfo.InvariantCulture)
            : val.TryFormat(room, out written, default, CultureInfo.InvariantCulture);
        return fits ? room[..written] : throw new ArgumentException("The room is too small for the cash.");
    }

    /// <summary>Cuts, and never rounds, so that a label never shows more than there is.</summary>
    public static void ToGameCashRepresentation(BigInteger val, int decimals, out double cappedValue,
        out string postFix)
    {
        if (val <= USE_POSTFIX_THRESHOLD)
        {
            (cappedValue, postFix) = ((double)val, "");
            return;
        }

        // The header asks for this every frame that cash changes, so the digits are written where they cost nothing.
        Span<char> room = stackalloc char[256];
        ReadOnlySpan<char> digits = val.TryFormat(room, out var length, default, CultureInfo.InvariantCulture)
            ? room[..length]
            : val.ToString(CultureInfo.InvariantCulture);
        var (thousands, spareDigits) = Math.DivRem(digits.Length - 1, 3);
        postFix = postfixes.ElementAtOrDefault(thousands - 2) ?? PowerWord(3 * thousands);

        var wholeDigits = spareDigits + 1;
        var kept = Math.Min(LeadingDigits, wholeDigits + decimals);
        var leading = int.Parse(digits[..kept], CultureInfo.InvariantCulture);
        cappedValue = leading / Math.Pow(10, kept - wholeDigits);
    }

    static string PowerWord(int exponent)
    {
        if (!PowerWords.TryGetValue(exponent, out var word))
            PowerWords[exponent] = word = ChineseNumerals.Of(exponent) + "次方";
        return word;
    }
}
