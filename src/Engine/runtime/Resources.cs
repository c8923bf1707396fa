namespace Tidewhisker.Engine;

/// <summary>Where the shipped <c>assets</c> and <c>content</c> folders are.</summary>
public static class Resources
{
    static readonly SortedSet<string> missing = new(StringComparer.Ordinal);

    /// <summary>Beside the program once published; at the top of the checkout while developing.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The pictures and sounds that were asked for and do not exist.</summary>
    public static IReadOnlyList<string> Missing
    {
        get
        {
            lock (missing)
                return [.. missing];
        }
    }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    internal static bool Check(string relativePath)
    {
        if (File.Exists(PathOf(relativePath)))
            return true;

        bool isNew;
        lock (missing)
            isNew = missing.Add(relativePath);
        if (isNew)
            Log.Missing(new FileNotFoundException($"{relativePath} is missing", relativePath));
        return false;
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
                return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }
}
