/*
 * Turns one YAML node into a value of a plain type. TryRead sends enums to Member and looks other
 * types up in a table of readers, which share the helpers for text, numbers and lists. A type
 * without a reader gives false, so that ContentBinder goes on to treat it as a collection, a
 * reference or an object. Bad text throws instead, and the binder reports a FormatException or
 * OverflowException as a content problem.
 */
using YamlDotNet.RepresentationModel;

namespace Tidewhisker.Engine;

/// <summary>How the plain types are written in content files.</summary>
static class ContentValues
{
    static readonly Dictionary<Type, Func<YamlNode, object>> readers = new()
    {
        [typeof(string)] = Text,
        [typeof(bool)] = node => bool.Parse(Text(node)),
        [typeof(int)] = node => int.Parse(Text(node), CultureInfo.InvariantCulture),
        [typeof(long)] = node => long.Parse(Text(node), CultureInfo.InvariantCulture),
        [typeof(float)] = node => Number(node),
        [typeof(double)] = node => double.Parse(Text(node), CultureInfo.InvariantCulture),
        [typeof(TimeSpan)] = node => TimeSpan.Parse(Text(node), CultureInfo.InvariantCulture),

        // Exact, so "2.5e30" is a fine way to write a price.
        [typeof(BigInteger)] = node => BigInteger.Parse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture),
        [typeof(Color)] = node =>
            Color.TryParse(Text(node), out var color) ? color : throw new FormatException("expected \"#RRGGBB\""),
        [typeof(Vector2)] = node => Pair(node),
        [typeof(Curve)] = node => Curve.Linear([.. Items(node).Select(Pair).Select(pair => (pair.X, pair.Y))]),
        [typeof(Sprite)] = node => Sprite.Named(Text(node)),
        [typeof(AudioClip)] = node => AudioClip.Named(Text(node)),
    };

    /// <summary>False if the type is not a plain one.</summary>
    /// <exception cref="FormatException">It is, and the node does not hold one.</exception>
    public static bool TryRead(Type type, YamlNode node, out object? value)
    {
        // The table is searched for the exact type, so a nullable one has to be unwrapped first.
        value = type.IsEnum ? Member(type, Text(node)) : readers.GetValueOrDefault(type)?.Invoke(node);
        return value is not null;
    }

    static object Member(Type type, string name)
    {
        // Checked first because Enum.Parse would also take digits. Names are case-sensitive.
        if (Enum.IsDefined(type, name))
            return Enum.Parse(type, name);

        // With the attribute a number need not belong to a member: "7" gives the value 7.
        var isOpen = type.IsDefined(typeof(OpenEnumAttribute), inherit: false);
        if (isOpen && int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return Enum.ToObject(type, number);

        var names = string.Join(", ", Enum.GetNames(type));
        throw new FormatException(isOpen ? $"expected a number or one of {names}" : $"expected one of {names}");
    }

    static string Text(YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw new FormatException("expected a value");

    static float Number(YamlNode node) => float.Parse(Text(node), CultureInfo.InvariantCulture);

    static IList<YamlNode> Items(YamlNode node) =>
        (node as YamlSequenceNode)?.Children ?? throw new FormatException("expected a list");

    /// <summary>
    /// Exactly two items, so [1, 2, 3] is refused. A curve is a list of these, as in [[0, 1], [10,
    /// 5]].
    /// </summary>
    static Vector2 Pair(YamlNode node) =>
        Items(node) is [var x, var y] ? new(Number(x), Number(y)) : throw new FormatException("expected [x, y]");
}
