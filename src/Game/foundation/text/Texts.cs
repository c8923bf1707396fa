using System.Text;

namespace Tidewhisker.Game;

/// <summary>
/// Reads the game's own words from <c>content/texts.yaml</c>. A key is always written out where it is used, so that
/// <c>./playtest lint</c> and the tests can match every use in the code with the table, both ways.
/// </summary>
public static class Texts
{
    const string File = "content/texts.yaml";

    static HashSet<string> Reported => field ??= [];

    static TextTable? early;

    static TextTable Table => Content.IsLoaded ? Content.Settings<TextTable>() : early ??= Content.ReadTexts();

    /// <summary>The text, or if the table lacks it the key in braces, which the gallery reports on a label.</summary>
    public static string Get(string key)
    {
        if (Table.ByKey.TryGetValue(key, out var text))
            return text;

        Report(key, $"{File} has no text {key}");
        return $"{{{key}}}";
    }

    /// <summary>The text with each <c>{name}</c> filled in. A value comes formatted, or is written as is.</summary>
    public static string Format(string key, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        var text = Get(key);
        if (text.IndexOf('{') < 0)
            return text;

        var filled = new StringBuilder(text.Length + 16);
        for (var at = 0; at < text.Length;)
        {
            var (start, end) = (text.IndexOf('{', at), -1);
            if (start >= 0)
                end = text.IndexOf('}', start);
            if (start < 0 || end < 0)
            {
                filled.Append(text, at, text.Length - at);
                break;
            }

            filled.Append(text, at, start - at);
            var name = text.AsSpan(start + 1, end - start - 1);
            if (Find(values, name) is { } index)
                filled.Append(Shown(values[index].Value));
            else
            {
                filled.Append(text, start, end - start + 1);
                Report($"{key}/{name}", $"{File}: {key} has {{{name}}}, which the game does not fill in");
            }

            at = end + 1;
        }

        return filled.ToString();
    }

    /// <summary>The names between braces in a text; an empty one for a brace that opens no name.</summary>
    public static IEnumerable<string> Placeholders(string text)
    {
        for (var at = text.IndexOf('{'); at >= 0; at = text.IndexOf('{', at + 1))
        {
            var end = at + 1;
            while (end < text.Length && (char.IsAsciiLetterOrDigit(text[end]) || text[end] == '_'))
                end++;
            yield return end < text.Length && text[end] == '}' ? text[(at + 1)..end] : "";
        }
    }

    static int? Find(ReadOnlySpan<(string Name, object? Value)> values, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (name.SequenceEqual(values[i].Name))
                return i;
        }

        return null;
    }

    static string Shown(object? value) => value switch
    {
        null => "",
        string text => text,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    // Once for each missing text, so that a label drawn every second does not fill the log.
    static void Report(string what, string message)
    {
        if (Reported.Add(what))
            Log.Missing(new FileNotFoundException(message, File));
    }
}
