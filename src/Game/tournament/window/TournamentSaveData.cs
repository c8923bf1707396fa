using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>What is kept of the day's competition.</summary>
public sealed class TournamentSaveData
{
    public const int Opponents = 50;

    public bool IsEndGame { get; set; }
    public bool IsHasTournament { get; set; }

    /// <summary>The day's opponents have been drawn.</summary>
    public bool IsAddAI { get; set; }

    /// <summary>Each opponent's score factor.</summary>
    [JsonConverter(typeof(OwnDocumentConverter<float[]>))]
    public float[] RandomValue { get; set; } = new float[Opponents];

    /// <summary>Each opponent's row of the table.</summary>
    [JsonConverter(typeof(OwnDocumentConverter<int[]>))]
    public int[] AiID { get; set; } = new int[Opponents];

    public string PlayerScore { get; set; } = "0";
    public long TimeRemaining { get; set; }
    public int OpenTimes { get; set; }

    /// <summary>The day that all this belongs to, for the game may be closed when that ends.</summary>
    public DateOnly Day { get; set; }
}
