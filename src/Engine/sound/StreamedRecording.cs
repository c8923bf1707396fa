using NVorbis;

namespace Tidewhisker.Engine;

/// <summary>
/// A long sound, decoded from its file as it plays: it is quick for one voice that runs forwards. The file is read a
/// little at a time rather than held, for the music and the water alone took 2.7 MB kept whole.
/// </summary>
sealed class StreamedRecording : Recording, IDisposable
{
    const int ChunkFrames = 2048;
    const int ReadBytes = 16 * 1024;

    readonly FileStream file;
    readonly float[] chunk;
    readonly int channels;
    readonly Vector2 first;
    VorbisReader reader;
    int chunkStart, chunkEnd;

    // A place between two frames can reach one back from the chunk or, at the seam of a loop, round to the first.
    Vector2 beforeChunk;

    StreamedRecording(FileStream file, VorbisReader reader) : base((int)reader.TotalSamples, reader.SampleRate)
    {
        (this.file, this.reader, channels) = (file, reader, reader.Channels);
        chunk = new float[ChunkFrames * channels];
        ReadChunk();
        first = InChunk(0);
    }

    internal bool IsClosed => file.SafeFileHandle.IsClosed;

    public static StreamedRecording Open(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ReadBytes,
            FileOptions.SequentialScan);
        try
        {
            return new StreamedRecording(file, new VorbisReader(file, closeOnDispose: false));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Closes the file, once no voice will play the sound again.</summary>
    public void Dispose()
    {
        reader.Dispose();
        file.Dispose();
    }

    protected override Vector2 Frame(int index)
    {
        if (index == 0)
            return first;
        if (index < chunkStart - 1)
        {
            reader.Dispose();
            file.Position = 0;
            (reader, chunkStart, chunkEnd) = (new VorbisReader(file, closeOnDispose: false), 0, 0);
        }

        while (index >= chunkEnd)
            ReadChunk();
        return index < chunkStart ? beforeChunk : InChunk(index - chunkStart);
    }

    void ReadChunk()
    {
        beforeChunk = InChunk(ChunkFrames - 1);
        chunk.AsSpan(reader.ReadSamples(chunk, 0, chunk.Length)).Clear();
        (chunkStart, chunkEnd) = (chunkEnd, chunkEnd + ChunkFrames);
    }

    Vector2 InChunk(int frame) => new(chunk[frame * channels], chunk[(frame + 1) * channels - 1]);
}
