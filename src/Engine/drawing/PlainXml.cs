using System.Text;

namespace Tidewhisker.Engine;

/// <summary>
/// Reads the XML that plain SVG is written in, an element at a time: elements and their attributes, with the
/// comments, processing instructions and whitespace between them skipped. Text, character data and document types
/// are refused, as are ill-formed elements, as a <see cref="FormatException"/>. The platform's XML reader did the same
/// for the pictures, but held over 2.6 MB of its library resident for the rest of the run.
/// </summary>
sealed class PlainXml(string text)
{
    readonly Stack<string> open = new();
    readonly List<(string Name, string Value)> attributes = [];
    int at;
    bool hasRoot;

    /// <summary>Whether the element read is an end tag, in which case it has no attributes.</summary>
    public bool IsEnd { get; private set; }

    /// <summary>Whether the element read closes itself, as <c>&lt;path d="…"/&gt;</c> does.</summary>
    public bool IsEmpty { get; private set; }

    /// <summary>The element's name, without a prefix.</summary>
    public string LocalName { get; private set; } = "";

    /// <summary>The element's attributes by their whole names, in order, with references in values replaced.</summary>
    public IReadOnlyList<(string Name, string Value)> Attributes => attributes;

    public string? Attribute(string name)
    {
        foreach (var (key, value) in attributes)
        {
            if (key == name)
                return value;
        }

        return null;
    }

    /// <summary>Moves to the next start or end tag; false once the root element has closed and nothing but
    /// whitespace, comments and instructions follows.</summary>
    /// <exception cref="FormatException">The text is not XML that this reads.</exception>
    public bool Read()
    {
        while (true)
        {
            SkipWhitespace();
            if (at == text.Length)
                return open.Count == 0 && hasRoot ? false : throw Refused("the text ends inside an element");
            if (text[at] != '<')
                throw Refused("text between elements");

            if (Skip("<?", "?>") || Skip("<!--", "-->"))
                continue;
            if (text.AsSpan(at).StartsWith("<!"))
                throw Refused("a document type or character data");

            ReadTag();
            return true;
        }
    }

    void ReadTag()
    {
        attributes.Clear();
        at++;
        IsEnd = at < text.Length && text[at] == '/';
        if (IsEnd)
            at++;

        var name = ReadName();
        LocalName = name[(name.IndexOf(':') + 1)..];
        SkipWhitespace();
        if (IsEnd)
        {
            Expect('>');
            if (!open.TryPop(out var opened) || opened != name)
                throw Refused($"</{name}> closes no such element");
            IsEmpty = false;
            return;
        }

        if (open.Count == 0 && hasRoot)
            throw Refused("a second root element");
        hasRoot = true;
        while (at < text.Length && text[at] is not ('/' or '>'))
        {
            var key = ReadName();
            SkipWhitespace();
            Expect('=');
            SkipWhitespace();
            var value = ReadValue();
            if (Attribute(key) is not null)
                throw Refused($"{key} is given twice");
            attributes.Add((key, value));
            if (at < text.Length && text[at] is not ('/' or '>') && !char.IsWhiteSpace(text[at]))
                throw Refused("attributes run together");
            SkipWhitespace();
        }

        IsEmpty = at < text.Length && text[at] == '/';
        if (IsEmpty)
            at++;
        Expect('>');
        if (!IsEmpty)
            open.Push(name);
    }

    string ReadName()
    {
        var start = at;
        while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is '_' or ':' or '-' or '.'))
            at++;
        if (at == start || char.IsDigit(text[start]) || text[start] is '-' or '.')
            throw Refused("a name is missing");
        return text[start..at];
    }

    string ReadValue()
    {
        var quote = at < text.Length && text[at] is '"' or '\'' ? text[at] : throw Refused("a value is not quoted");
        var end = text.IndexOf(quote, ++at);
        if (end < 0)
            throw Refused("a value is not closed");

        var raw = text.AsSpan(at, end - at);
        at = end + 1;
        if (raw.IndexOfAny('<', '&', '\t') < 0 && raw.IndexOfAny('\n', '\r') < 0)
            return raw.ToString();
        if (raw.Contains('<'))
            throw Refused("a value holds '<'");

        // Each white character of a value reads as a space, and each reference as its character.
        var value = new StringBuilder(raw.Length);
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] is '\t' or '\n' or '\r')
            {
                // A line break of two characters is one.
                if (raw[i] == '\r' && i + 1 < raw.Length && raw[i + 1] == '\n')
                    i++;
                value.Append(' ');
            }
            else if (raw[i] == '&')
            {
                var close = raw[i..].IndexOf(';');
                value.Append(Reference(close > 1 ? raw.Slice(i + 1, close - 1) : throw Refused("a bare '&'")));
                i += close;
            }
            else
            {
                value.Append(raw[i]);
            }
        }

        return value.ToString();
    }

    static string Reference(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "amp":
                return "&";
            case "lt":
                return "<";
            case "gt":
                return ">";
            case "quot":
                return "\"";
            case "apos":
                return "'";
        }

        var isHex = name.Length > 2 && name[..2] is "#x";
        var number = name.Length > 1 && name[0] == '#' ? name[(isHex ? 2 : 1)..] : throw Refused($"&{name};");
        return int.TryParse(number, isHex ? NumberStyles.AllowHexSpecifier : NumberStyles.None,
                CultureInfo.InvariantCulture, out var codePoint) && codePoint > 0 && codePoint <= 0x10FFFF
            && (codePoint < 0xD800 || codePoint > 0xDFFF)
            ? char.ConvertFromUtf32(codePoint)
            : throw Refused($"&{name};");
    }

    bool Skip(string start, string end)
    {
        if (!text.AsSpan(at).StartsWith(start))
            return false;

        var found = text.IndexOf(end, at + start.Length, StringComparison.Ordinal);
        at = found >= 0 ? found + end.Length : throw Refused($"{start} is not closed");
        return true;
    }

    void SkipWhitespace()
    {
        while (at < text.Length && text[at] is ' ' or '\t' or '\n' or '\r')
            at++;
    }

    void Expect(char character)
    {
        if (at >= text.Length || text[at] != character)
            throw Refused($"'{character}' is missing");
        at++;
    }

    static FormatException Refused(string why) => new($"Not plain XML: {why}.");
}
