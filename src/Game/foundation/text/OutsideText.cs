using System.Text;

namespace Tidewhisker.Game;

/// <summary>
/// Text that a server wrote, made fit for a label: no longer than asked, without the characters that move or hide
/// others, and never read as markup. The label it goes on still cuts it to its box.
/// </summary>
public static class OutsideText
{
    const char Ellipsis = '…';
    const char JoinsGlyphs = '\u200D';

    /// <param name="longest">In characters as a reader counts them, the ellipsis included.</param>
    /// <param name="keepsLines">Line breaks stay; otherwise each becomes a space.</param>
    public static string Shown(string? text, int longest, bool keepsLines = false)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var (kept, count, enumerator) = (new StringBuilder(), 0, StringInfo.GetTextElementEnumerator(text));
        while (enumerator.MoveNext())
        {
            var element = enumerator.GetTextElement() is "\n" or "\r\n"
                ? keepsLines ? "\n" : " "
                : string.Concat(enumerator.GetTextElement().Where(each => !IsHidden(each)));
            if (element == "")
                continue;

            if (++count == longest && enumerator.MoveNext())
            {
                kept.Append(Ellipsis);
                break;
            }

            kept.Append(element);
            if (count == longest)
                break;
        }

        return RichText.Literal(kept.ToString());
    }

    // Controls, and the marks that turn text around or hide it; the joiner inside a family of pictures stays.
    static bool IsHidden(char each) => each != JoinsGlyphs && CharUnicodeInfo.GetUnicodeCategory(each)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator;
}
