namespace Tidewhisker.Game;

/// <summary>One of the waters that the boat fishes in, from the shallows on.</summary>
[ContentFile("waters")]
public sealed class DeepWater : Asset, ISelfChecking
{
    public required string Name { get; init; }

    /// <summary>A line for the sea chart.</summary>
    public required string Motto { get; init; }

    public required Color Color { get; init; }

    /// <summary>How far ahead of the boat the land on the left lies, in world units. Unset for open sea.</summary>
    public float? LeftShore { get; init; }

    public float? RightShore { get; init; }

    /// <summary>World units across one tile of the net of light.</summary>
    public required float CausticScale { get; init; }

    /// <summary>How white the net of light is at its brightest, from 0 to 1.</summary>
    public required float CausticStrength { get; init; }

    /// <summary>What drifts on the surface.</summary>
    public required Sprite Speck { get; init; }

    public Color SpeckColor { get; init; } = Color.White;

    public Sprite Emblem => field ??= Sprite.Named($"waters/{AssetName}");
    public Sprite Seabed => field ??= Sprite.Named($"waters/{AssetName}-seabed");

    /// <summary>By level.</summary>
    public static IReadOnlyList<DeepWater> All
    {
        get => field ??= Content.All<DeepWater>();
        private set;
    }

    /// <summary>The water of a level; past the last, the last.</summary>
    public static DeepWater At(int level) => All[Math.Clamp(level, 0, All.Count - 1)];

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public float? ShoreHeight(int side) => side < 0 ? LeftShore : RightShore;

    public Sprite? ShorePicture(int side) =>
        ShoreHeight(side) is null ? null : Sprite.Named($"waters/{AssetName}-{(side < 0 ? "left" : "right")}");

    public void Check(ContentCheck check)
    {
        check.That(CausticScale > 0, "causticScale", "must be above 0");
        check.That(CausticStrength is >= 0 and <= 1, "causticStrength", "must be from 0 to 1");
    }
}
