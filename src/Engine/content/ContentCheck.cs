namespace Tidewhisker.Engine;

/// <summary>Where one object of the content reports what is wrong with it.</summary>
public sealed class ContentCheck(ContentSet content, string file, string path)
{
    /// <summary>For rules that span several files.</summary>
    public ContentSet Content { get; } = content;

    public void That(bool holds, string field, string message)
    {
        if (!holds)
            Content.Report(file, ContentBinder.Join(path, field), message);
    }
}
