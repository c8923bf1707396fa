using NVorbis;

namespace Tidewhisker.Engine;

/// <summary>
/// A long sound, kept compressed and decoded as it plays. It is quick for one voice that runs forwards.
/// </summary>
sealed class StreamedRecording : Recording
{
    const int ChunkFrames = 2048;

    readonly byte[] file;
    readonly float[] chunk;
    readonly int channels;
    readonly Vector2 first;
    VorbisReader reader;
    int chunkStart, chunkEnd;

    // A place between two frames can reach one back from the chunk or, at the seam of a loop, round to the first.
    Vector2 beforeChunk;

    StreamedRecording(byte[] file, VorbisReader reader) : base((int)reader.TotalSamples, reader.SampleRate)
    {
        (this.file, this.reader, channels) = (file, reader, reader.Channels);
        chunk = new float[ChunkFrames * channels];
        ReadChunk();
        first = InChunk(0);
    }

    public static StreamedRecording Open(string path)
    {
        var file = File.ReadAllBytes(path);
        return new StreamedRecording(file, new VorbisReader(new MemoryStream(file)));
    }

    protected override Vector2 Frame(int index)
    {
        if (index == 0)
            return first;
        if (index < chunkStart - 1)
            (reader, chunkStart, chunkEnd) = (new VorbisReader(new MemoryStream(file)), 0, 0);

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
