using System.Collections.Concurrent;

namespace Tidewhisker.Engine;

/// <summary>
/// A sound from <c>assets/sound</c>. Its file is read on the pool when it is first played, and a clip that has not
/// been heard for a while gives its samples back: most clips belong to screens and events that a session seldom
/// reaches, and all of them decoded at once took 14 MB.
/// </summary>
public sealed class AudioClip
{
    const string Folder = "assets/sound";

    // Two minutes of the mixer's frames.
    const long UnheardFrames = 120L * Mixer.SampleRate;

    static readonly ConcurrentDictionary<string, AudioClip> clips = [];

    // The clips that hold samples read from their files, for the sweep. Also the lock of every clip's reading.
    static readonly List<AudioClip> read = [];

    volatile Recording? data;
    Task? reading;
    bool isKept;

    // The mixer's frame when it was last heard; a clip just read counts as heard on the next sweep.
    long heardAt;

    internal AudioClip(string name, Recording? recording = null) =>
        (Name, data, isKept) = (name, recording, recording is not null);

    public string Name { get; }

    internal static IEnumerable<FileInfo> Files => new DirectoryInfo(Resources.PathOf(Folder)).EnumerateFiles("*.ogg");

    internal Recording? Data => data;

    /// <summary>Whether its file cannot be played, so nothing is to wait for it.</summary>
    internal bool IsUnplayable { get; private set; }

    string FileName => Resources.PathOf($"{Folder}/{Name}.ogg");

    /// <summary>The clip of a name. The file is looked for now, and read when the clip is first played.</summary>
    public static AudioClip Named(string name) => clips.GetOrAdd(name, static key =>
    {
        Resources.Check($"{Folder}/{key}.ogg");
        return new AudioClip(key);
    });

    /// <summary>
    /// Reads every clip now and keeps it, for a recording of the game that must sound the same each time. Takes a
    /// moment, short clips first.
    /// </summary>
    public static void DecodeAll()
    {
        foreach (var file in Files.OrderBy(file => file.Length))
        {
            var clip = Named(Path.GetFileNameWithoutExtension(file.Name));
            clip.isKept = true;
            if (clip.data is null)
                clip.Read();
        }
    }

    /// <summary>Starts reading the clip on the pool, unless it is read or being read already.</summary>
    internal void Load()
    {
        if (data is not null || IsUnplayable)
            return;

        lock (read)
        {
            if (data is null && reading is not { IsCompleted: false })
                reading = Task.Run(Read);
        }
    }

    /// <summary>Notes that the mixer has just played some of it.</summary>
    internal void Heard(long mixerFrame) => heardAt = mixerFrame;

    /// <summary>
    /// Lets the samples of the clips not heard for two minutes go, on the sound thread. Every voice notes its clip as
    /// heard in each mix, so no voice loses what it plays; the clip is read again when it is next played.
    /// </summary>
    internal static void ReleaseUnheard(long mixerFrame)
    {
        lock (read)
        {
            for (var i = read.Count - 1; i >= 0; i--)
            {
                var clip = read[i];
                if (clip.heardAt < 0)
                    clip.heardAt = mixerFrame;
                else if (!clip.isKept && mixerFrame - clip.heardAt > UnheardFrames)
                {
                    (clip.data as IDisposable)?.Dispose();
                    clip.data = null;
                    read.RemoveAt(i);
                }
            }
        }
    }

    void Read()
    {
        try
        {
            var recording = Recording.Open(new FileInfo(FileName));
            lock (read)
            {
                if (data is not null)
                    return;

                (data, heardAt) = (recording, -1);
                read.Add(this);
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            IsUnplayable = true;
            Log.Warning($"{Name}.ogg cannot be played: {exception.Message}");
        }
    }
}
