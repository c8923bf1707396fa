using System.Collections.Concurrent;

namespace Tidewhisker.Engine;

/// <summary>A sound from <c>assets/sound</c>. It is silent until <see cref="DecodeAll"/> has come to it.</summary>
public sealed class AudioClip
{
    const string Folder = "assets/sound";

    static readonly ConcurrentDictionary<string, AudioClip> clips = [];

    volatile Recording? data;

    internal AudioClip(string name, Recording? recording = null) => (Name, data) = (name, recording);

    public string Name { get; }

    internal static IEnumerable<FileInfo> Files => new DirectoryInfo(Resources.PathOf(Folder)).EnumerateFiles("*.ogg");

    internal Recording? Data => data;

    public static AudioClip Named(string name) => clips.GetOrAdd(name, static key =>
    {
        Resources.Check($"{Folder}/{key}.ogg");
        return new AudioClip(key);
    });

    /// <summary>Takes a moment, short clips first: a job for a thread that nothing waits for.</summary>
    public static void DecodeAll()
    {
        foreach (var file in Files.OrderBy(file => file.Length))
        {
            try
            {
                Named(Path.GetFileNameWithoutExtension(file.Name)).data ??= Recording.Open(file);
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
            {
                Log.Warning($"{file.Name} cannot be played: {exception.Message}");
            }
        }
    }
}
