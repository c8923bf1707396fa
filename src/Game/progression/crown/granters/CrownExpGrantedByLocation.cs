namespace Tidewhisker.Game;

/// <summary>How often, and when last, a placement has given crown experience.</summary>
public sealed class CrownExpGrantedByLocation
{
    public required GranterLocation Location { get; init; }
    public int Count { get; set; }
    public DateTimeOffset LastGranted { get; set; }
}
