namespace Tidewhisker.Game;

[ContentFile("floating")]
public sealed class FloatingSettings
{
    /// <summary>By a name that only the content and the playtest tool use.</summary>
    public required Dictionary<string, SpawnSettings> Things { get; init; }

    /// <summary>A parcel that comes by game time, whatever the skills.</summary>
    public required SpawnSettings TimedPackage { get; init; }
}
