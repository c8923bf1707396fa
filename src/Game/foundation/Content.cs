namespace Tidewhisker.Game;

/// <summary>The numbers and texts under <c>content/</c>, as loaded for this run.</summary>
public static class Content
{
    static ContentSet? loaded;

    static ContentSet Loaded => loaded ?? throw new InvalidOperationException("The content is not loaded yet.");

    public static ContentSet Read(string folder) => new(folder, typeof(Content).Assembly);

    /// <exception cref="InvalidDataException">The content has problems; the message lists them.</exception>
    public static void Load()
    {
        loaded = Read(Resources.PathOf("content"));
        if (loaded.Problems.Count > 0)
            throw new InvalidDataException(string.Join('\n', loaded.Problems));
    }

    /// <summary>Builds a new list: keep the result rather than asking every frame.</summary>
    public static IReadOnlyList<T> All<T>() where T : Asset => Loaded.All<T>();

    public static T Get<T>(string name) where T : Asset => Loaded.Get<T>(name);

    public static T Settings<T>() => Loaded.Settings<T>();

    public static bool IsLoaded => loaded is not null;

    /// <summary>The table of texts alone, for the loading screen, which is up before the rest is loaded.</summary>
    /// <exception cref="InvalidDataException">The table has problems; the message lists them.</exception>
    internal static TextTable ReadTexts()
    {
        var texts = new ContentSet(Resources.PathOf("content"), typeof(Content).Assembly, file => file == "texts.yaml");
        if (texts.Problems.Count > 0)
            throw new InvalidDataException(string.Join('\n', texts.Problems));
        return texts.Settings<TextTable>();
    }
}
