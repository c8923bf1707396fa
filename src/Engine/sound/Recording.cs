namespace Tidewhisker.Engine;

/// <summary>The frames of a sound, of one channel or two.</summary>
abstract class Recording(int frames, int sampleRate)
{
    // Larger files are the music and the water, which would take tens of megabytes decoded.
    const int LargestDecodedFile = 256 * 1024;

    public int Frames { get; } = frames;
    public int SampleRate { get; } = sampleRate;

    public static Recording Open(FileInfo file) => file.Length > LargestDecodedFile
        ? StreamedRecording.Open(file.FullName)
        : DecodedRecording.Decode(file.FullName);

    /// <summary>Left and right at a place between two frames. The first frame follows the last.</summary>
    public Vector2 At(double position)
    {
        var frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame((frame + 1) % Frames), (float)(position - frame));
    }

    protected abstract Vector2 Frame(int index);
}
