namespace Tidewhisker.Game;

/// <summary>
/// A channel for a sound that every catch makes. In a flood of catches it lets a few a second through, unevenly and
/// more softly, so that they patter like rain and do not buzz.
/// </summary>
sealed class CatchChannel(params AudioClip[] clips)
{
    const float FloodVolume = 0.45f;

    readonly AudioSource source = new();

    double quietUntil;
    bool hasSkipped;

    public void Play()
    {
        if (Time.Now < quietUntil)
        {
            hasSkipped = true;
            return;
        }

        source.Stop();
        source.Volume = hasSkipped ? FloodVolume : 1;
        source.Pitch = Rng.Cosmetic.Range(0.8f, 1.2f);
        source.Play(clips[Rng.Cosmetic.Next(clips.Length)]);
        (quietUntil, hasSkipped) = (Time.Now + Rng.Cosmetic.Range(0.1f, 0.24f), false);
    }
}
