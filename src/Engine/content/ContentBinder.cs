using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace Tidewhisker.Engine;

/// <summary>
/// Fills objects from YAML. Keys are public settable properties in camel case; <c>required</c> ones must be there.
/// The key <c>kind</c> names a subclass. A name where an asset is expected is a reference to it.
/// </summary>
/// <remarks>
/// A game compiled ahead to native code keeps the content's classes whole, so that they can be found and filled by
/// reflection (see the game's project), and can make any collection of them. A collection of a value type can only be
/// made if its code was made ahead; one that was not stops the game as it loads its content, on its first start.
/// </remarks>
sealed class ContentBinder(ContentSet content, Assembly classes)
{
    const string KindKey = "kind";
    internal const string KeptWhole = "The content's classes are kept whole when the game is compiled ahead.";

    readonly ILookup<string, Type> typesByName = TypesByName(classes);
    readonly Dictionary<Type, Dictionary<string, PropertyInfo>> propertiesByType = [];
    readonly List<(ISelfChecking Subject, ContentCheck Check)> checks = [];

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole)]
    static ILookup<string, Type> TypesByName(Assembly classes) => classes.GetTypes().ToLookup(type => type.Name);

    public static string Join(string path, string field) =>
        path == "" || field == "" ? path + field : $"{path}.{field}";

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole)]
    public object? Create(Type type, YamlNode node, string file, string path)
    {
        var kind = node switch
        {
            YamlMappingNode mapping when mapping.Children.TryGetValue(KindKey, out var named) => named.ToString(),
            YamlScalarNode scalar => scalar.Value,
            _ => null,
        };
        var concrete = kind is null ? type : typesByName[kind].FirstOrDefault(type.IsAssignableFrom);
        if (concrete is { IsAbstract: false })
            return Activator.CreateInstance(concrete);

        content.Report(file, path, kind is null ? $"needs a {KindKey}" : $"{kind} is no kind of {type.Name}");
        return null;
    }

    public void Fill(object target, YamlNode node, string file, string path)
    {
        var properties = PropertiesOf(target.GetType());
        var given = (node as YamlMappingNode ?? []).Children;
        if (node is YamlSequenceNode)
            content.Report(file, path, "expected keys and values");

        foreach (var (keyNode, value) in given)
        {
            var key = keyNode.ToString();
            if (key == KindKey)
                continue;

            if (!properties.TryGetValue(key, out var property))
                content.Report(file, Join(path, key), $"{target.GetType().Name} has no such key");
            else if (Read(property.PropertyType, value, file, Join(path, key)) is { } read)
                property.SetValue(target, read);
        }

        foreach (var (key, property) in properties)
        {
            if (!given.ContainsKey(key) && property.IsDefined(typeof(RequiredMemberAttribute)))
                content.Report(file, Join(path, key), "is missing");
        }

        if (target is ISelfChecking subject)
            checks.Add((subject, new ContentCheck(content, file, path)));
    }

    public void RunChecks() => checks.ForEach(each => each.Subject.Check(each.Check));

    object? Read(Type type, YamlNode node, string file, string path)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (ContentValues.TryRead(type, node, out var value))
                return value;
            if (type.IsAssignableTo(typeof(IEnumerable)))
                return ReadCollection(type, node, file, path);
            if (node is YamlScalarNode name && type.IsAssignableTo(typeof(Asset)))
                return content.Find(type, $"{name}") ?? throw new FormatException($"no {type.Name} is named {name}");
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            content.Report(file, path, exception.Message);
            return null;
        }

        var created = Create(type, node, file, path);
        if (created is not null)
            Fill(created, node, file, path);
        return created;
    }

    // A list of a class shares the code of every list of classes; the runtime makes its type when it is first asked.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole)]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(Dictionary<,>))]
    object ReadCollection(Type type, YamlNode node, string file, string path)
    {
        Type[] arguments = type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments();
        if (arguments.Length == 2)
        {
            var map = (IDictionary)Activator.CreateInstance(
                type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(arguments) : type)!;
            foreach (var (key, value) in node as YamlMappingNode ?? throw new FormatException("expected a map"))
            {
                if (Read(arguments[0], key, file, path) is { } readKey)
                    map[readKey] = Read(arguments[1], value, file, Join(path, key.ToString()));
            }

            return map;
        }

        var items = (node as YamlSequenceNode ?? throw new FormatException("expected a list")).Children;
        var array = Array.CreateInstance(arguments[0], items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(arguments[0], items[i], file, $"{path}[{i}]"), i);
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole)]
    Dictionary<string, PropertyInfo> PropertiesOf(Type type) => propertiesByType.TryGetValue(type, out var known)
        ? known
        : propertiesByType[type] = type.GetProperties().Where(property => property.SetMethod is { IsPublic: true })
            .ToDictionary(property => System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(property.Name));
}
