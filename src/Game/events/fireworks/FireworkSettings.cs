namespace Tidewhisker.Game;

[ContentFile("fireworks")]
public sealed class FireworkSettings
{
    public required FireworkConsumable Firework { get; init; }

    /// <summary>While this event runs, the button offers more rockets to a player who has none.</summary>
    public required EventContent Event { get; init; }

    /// <summary>How far a burst catches, in the firework's own units, which grow with the zoom.</summary>
    public required float BurstRadius { get; init; }

    public required IReadOnlyList<AudioClip> LaunchSound { get; init; }
    public required IReadOnlyList<AudioClip> BangSound { get; init; }
    public required IReadOnlyList<AudioClip> CrowdAwe { get; init; }

    public static void PlayOneOf(IReadOnlyList<AudioClip> clips, float volume) =>
        AudioManager.Instance.OneShooter(clips[Rng.Cosmetic.Next(clips.Count)], volume);
}
