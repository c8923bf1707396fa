namespace Tidewhisker.Tests;

/// <summary>The shipped content, copied into a folder of its own, for a test to spoil one file of it.</summary>
sealed class ContentCopy : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("tidewhisker-content-").FullName;

    public ContentCopy()
    {
        var shipped = Resources.PathOf("content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*.yaml", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
