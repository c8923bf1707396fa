/*
 * Gives a species its JSON form. Of copies the loaded kind, then lays the player's catch over it.
 * FishBook serializes this record but takes BiggestCatch and IsCaught out and writes the weight
 * itself, so renaming a property here changes the saved text.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>A species as it is saved, in the book and in its notification.</summary>
public sealed record FishRecord
{
    public FishBehaviour.FishType FishType { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    /// <summary>
    /// Holds the number twice, as text and as a number: a base value of 25 becomes an object with
    /// stringValue "25" and Value 25.
    /// </summary>
    public JsonNode? BaseValue { get; set; }
    public float BaseWeight { get; set; }
    public int Rarity { get; set; }
    public float MinSpeed { get; set; }
    public float MaxSpeed { get; set; }
    public int Stars { get; set; }

    [JsonPropertyName("_warningSpeed")]
    public float WarningSpeed { get; set; }

    public float BiggestCatch { get; set; }
    public bool IsCaught { get; set; }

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
