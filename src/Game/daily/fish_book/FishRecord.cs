using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>A species as it is saved, in the book and in its notification.</summary>
public sealed record FishRecord
{
    public FishBehaviour.FishType FishType { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public JsonNode? BaseValue { get; init; }
    public float BaseWeight { get; init; }
    public int Rarity { get; init; }
    public float MinSpeed { get; init; }
    public float MaxSpeed { get; init; }
    public int Stars { get; init; }

    [JsonPropertyName("_warningSpeed")]
    public float WarningSpeed { get; init; }

    public float BiggestCatch { get; init; }
    public bool IsCaught { get; init; }

    public static FishRecord Of(FishBookEntry entry) => Of(entry.Kind) with
    {
        BiggestCatch = entry.BiggestCatch,
        IsCaught = entry.IsCaught,
    };

    static FishRecord Of(FishAttributes fish) => new()
    {
        FishType = fish.FishType,
        Name = fish.Name,
        Description = fish.Description,
        BaseValue = JsonNode.Parse($$"""{"stringValue": "{{fish.BaseValue}}", "Value": {{fish.BaseValue}}}"""),
        BaseWeight = fish.BaseWeight,
        Rarity = fish.Rarity,
        MinSpeed = fish.MinSpeed,
        MaxSpeed = fish.MaxSpeed,
        Stars = fish.Stars,
        WarningSpeed = fish.WarningSpeed,
    };
}
