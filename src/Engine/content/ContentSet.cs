using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tidewhisker.Engine;

/// <summary>All content of one run, loaded and checked. Each load makes fresh objects.</summary>
public sealed class ContentSet
{
    // Keyed by the text itself, so that restarts within one process skip the slowest part of loading.
    static readonly ConcurrentDictionary<string, YamlNode?> parsed = [];

    readonly List<Asset> assets = [];
    readonly ILookup<string, Asset> assetsByName;
    readonly Dictionary<Type, object> settings = [];
    readonly List<ContentProblem> problems = [];

    /// <param name="reads">Which files to read, by their path in the folder; all if null.</param>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = ContentBinder.KeptWhole)]
    public ContentSet(string folder, Assembly classes, Func<string, bool>? reads = null)
    {
        var binder = new ContentBinder(this, classes);
        var unfilled = new List<(object Target, YamlNode Fields, string File, string Path)>();
        var unread = Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Where(reads ?? (_ => true))
            .Order(StringComparer.Ordinal);
        var owners = classes.GetTypes()
            .Select(type => (Type: type, type.GetCustomAttribute<ContentFileAttribute>()?.Path))
            .Where(owner => owner.Path is not null).OrderByDescending(owner => owner.Path!.Length).ToList();

        // Every asset exists before any is filled in, so references may run in any direction, and in circles.
        foreach (var file in unread)
        {
            var type = owners.Find(owner => file == $"{owner.Path}.yaml" || file.StartsWith($"{owner.Path}/")).Type;
            if (type is null)
                Report(file, "", "nothing reads this file");
            else if (Parse(folder, file) is { } root)
                unfilled.AddRange(Declare(binder, type, root, file));
        }

        assetsByName = assets.ToLookup(asset => asset.AssetName);
        foreach (var (target, fields, file, path) in unfilled)
            binder.Fill(target, fields, file, path);
        if (problems.Count == 0)
            binder.RunChecks();
    }

    /// <summary>
    /// Whether the parsed files are kept for the next load in this process, for one that loads the content over and
    /// over. The game loads it once, and the tree of every file would stay alive beside the assets built from it.
    /// </summary>
    public static bool KeepsParsedFiles { get; set; }

    public IReadOnlyList<ContentProblem> Problems => problems;

    /// <summary>In the order of the files' names, and within a file as written.</summary>
    public IReadOnlyList<T> All<T>() where T : Asset => [.. assets.OfType<T>()];

    public T Get<T>(string name) where T : Asset =>
        (T?)Find(typeof(T), name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named {name}.");

    public T Settings<T>() => (T)settings[typeof(T)];

    internal Asset? Find(Type type, string name) => assetsByName[name].FirstOrDefault(type.IsInstanceOfType);

    internal void Report(string file, string field, string message) => problems.Add(new(file, field, message));

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = ContentBinder.KeptWhole)]
    IEnumerable<(object, YamlNode, string, string)> Declare(ContentBinder binder, Type type, YamlMappingNode root,
        string file)
    {
        if (!type.IsAssignableTo(typeof(Asset)))
        {
            yield return (settings[type] = Activator.CreateInstance(type)!, root, file, "");
            yield break;
        }

        foreach (var (key, fields) in root.Children)
        {
            var name = key.ToString();
            if (assets.Exists(other => other.AssetName == name && type.IsInstanceOfType(other)))
                Report(file, name, "this name is already taken");
            if (binder.Create(type, fields, file, name) is not Asset asset)
                continue;

            asset.AssetName = name;
            assets.Add(asset);
            yield return (asset, fields, file, name);
        }
    }

    YamlMappingNode? Parse(string folder, string file)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(folder, file));
            var root = KeepsParsedFiles ? parsed.GetOrAdd(text, ParseText) : ParseText(text);
            if (root is YamlMappingNode mapping)
                return mapping;

            Report(file, "", "expected keys and values");
        }
        catch (YamlException exception)
        {
            Report(file, $"line {exception.Start.Line}", exception.Message);
        }

        return null;
    }

    static YamlNode? ParseText(string text)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(text));
        return stream.Documents.FirstOrDefault()?.RootNode;
    }
}
