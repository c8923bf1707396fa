/*
 * Creates a uniquely named directory when constructed, and deletes it with its contents on
 * disposal.
 */
namespace Tidewhisker.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tidewhisker-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
