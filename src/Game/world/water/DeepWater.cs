namespace Tidewhisker.Game;

/// <summary>One of the waters that the boat fishes in, from the shallows on.</summary>
[ContentFile("waters")]
public sealed class DeepWater : Asset
{
    public required string Name { get; set; }

    /// <summary>A line for the sea chart.</summary>
    public required string Motto { get; set; }

    public required Color Color { get; set; }

    /// <summary>By level.</summary>
    public static IReadOnlyList<DeepWater> All
    {
        get => field ??= Content.All<DeepWater>();
        private set;
    }

    /// <summary>The water of a level; past the last, the last.</summary>
    public static DeepWater At(int level) => All[Math.Clamp(level, 0, All.Count - 1)];
}
