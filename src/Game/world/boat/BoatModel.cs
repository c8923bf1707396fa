namespace Tidewhisker.Game;

/// <summary>The boat of one tier. Places on it are in pixels of its picture, from the middle, y up.</summary>
[ContentFile("boats")]
public sealed class BoatModel : Asset, ISelfChecking
{
    public required string Name { get; init; }
    public required Sprite Picture { get; init; }

    /// <summary>The size the camera rests at, so that a larger boat still leaves room to fish.</summary>
    public required float Zoom { get; init; }

    /// <summary>From stem to stern at the waterline.</summary>
    public required float Length { get; init; }

    public required Vector2 Seat { get; init; }
    public required Vector2 Bucket { get; init; }

    public Sprite Foam => field ??= Sprite.Named($"{Picture.Name}-foam");

    /// <summary>The boat of the first tier first.</summary>
    public static IReadOnlyList<BoatModel> All
    {
        get => field ??= Content.All<BoatModel>();
        private set;
    }

    /// <summary>The boat of a tier, counted from 1.</summary>
    public static BoatModel At(int tier) => All[Math.Clamp(tier, 1, All.Count) - 1];

    public void Check(ContentCheck check) => check.That(Zoom >= 5, "zoom", "must be at least 5");
}
