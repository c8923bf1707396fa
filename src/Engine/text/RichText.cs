using System.Text;

namespace Tidewhisker.Engine;

/// <summary>
/// The markup of labels: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=red&gt;</c>,
/// <c>&lt;size=40&gt;</c> or <c>&lt;size=80%&gt;</c>, each closed or not, and <c>&lt;sprite name=gem&gt;</c>, an
/// inline icon by its name, which is drawn as the missing picture if no icon has that name. Anything else is shown as
/// it stands.
/// </summary>
public static class RichText
{
    // A private-use character that is drawn as "<" and never opens a tag.
    const char LiteralBracket = '\uE03C';
    const int PictureCodePoint = 0xFFFC;

    // The open tags, as arrays and depths rather than stacks: a collection of a struct is compiled on the frame that
    // first uses it, and that can be a dialog's first opening. Only tags nested more than four deep resize one.
    static Color[] colors = new Color[4];
    static float[] sizes = new float[4];
    static int colorDepth, sizeDepth, boldDepth;

    static Dictionary<string, Sprite>.AlternateLookup<ReadOnlySpan<char>> inlineSprites =
        new Dictionary<string, Sprite>().GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The pictures that sprite tags name.</summary>
    public static IReadOnlyDictionary<string, Sprite> InlineSprites
    {
        get => inlineSprites.Dictionary;
        set => inlineSprites = new Dictionary<string, Sprite>(value).GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>Makes text from a player or a server safe to put in a label, alone or amid markup.</summary>
    public static string Literal(string text) => text.Replace('<', LiteralBracket);

    /// <summary>The text as it is read on screen, without tags and pictures.</summary>
    public static string Plain(string markup)
    {
        var characters = new List<TextCharacter>();
        Parse(markup, 1, characters);
        return string.Concat(characters.Where(each => each.Picture is null).Select(each => new Rune(each.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> markup, float size, List<TextCharacter> characters)
    {
        characters.Clear();
        (colorDepth, sizeDepth, boldDepth) = (0, 0, 0);
        while (!markup.IsEmpty)
        {
            Sprite? picture = null;
            Rune.DecodeFromUtf16(markup, out var rune, out var length);
            var tagEnd = markup[0] == '<' ? markup.IndexOf('>') : -1;
            var isTag = tagEnd > 0 && ApplyTag(markup[1..tagEnd], size, out picture);
            markup = markup[(isTag ? tagEnd + 1 : length)..];
            if ((isTag && picture is null) || rune.Value == '\r')
                continue;

            characters.Add(new TextCharacter(
                isTag ? PictureCodePoint : rune.Value == LiteralBracket ? '<' : rune.Value,
                sizeDepth > 0 ? sizes[sizeDepth - 1] : size,
                colorDepth > 0 ? colors[colorDepth - 1] : null, boldDepth > 0, picture));
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, float baseSize, out Sprite? picture)
    {
        picture = null;
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\" ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color" when Color.TryParse(value, out var color):
                Push(color);
                return true;
            case "color" when value is "red":
                Push(Color.Hex(0xE0303C));
                return true;
            case "/color":
                colorDepth = Math.Max(0, colorDepth - 1);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                if (sizeDepth == sizes.Length)
                    Array.Resize(ref sizes, sizeDepth * 2);
                sizes[sizeDepth++] = value[^1] == '%' ? baseSize * size / 100 : size;
                return true;
            case "/size":
                sizeDepth = Math.Max(0, sizeDepth - 1);
                return true;
            case "sprite name":
                picture = inlineSprites.TryGetValue(value, out var named) ? named : Sprite.Unknown(value.ToString());
                return true;
            default:
                return false;
        }
    }

    static void Push(Color color)
    {
        if (colorDepth == colors.Length)
            Array.Resize(ref colors, colorDepth * 2);
        colors[colorDepth++] = color;
    }
}
