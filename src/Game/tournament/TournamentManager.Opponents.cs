using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

public sealed partial class TournamentManager
{
    /// <param name="NullSeed">The base score.</param>
    public sealed record TournamentAIData(
        string AIName,
        int ID,
        [property: JsonPropertyName("nullSeed"), JsonConverter(typeof(Big_IntegerToStringConverterHandle))]
        BigInteger NullSeed)
    {
        public static List<TournamentAIData> Load() =>
            SerializationArray<TournamentAIData>.Load("config/TournamentAIData").ToList();
    }

    const float LeastFactor = 0.2f;
    const float MostFactor = 1600;

    readonly List<TournamentAIData> tournamentAIDatas = TournamentAIData.Load();

    /// <summary>
    /// The day's opponents, each given a chance to improve. A slot's strength is that of the row with its number, and
    /// its name that of the row drawn for it.
    /// </summary>
    public List<Tournament.User> GetAiData()
    {
        var day = tournamentService.Data;
        if (!day.IsAddAI || day.AiID.Any(row => (uint)row >= tournamentAIDatas.Count))
            DrawOpponents(day);

        return [.. day.AiID.Select((row, slot) =>
        {
            var factor = day.RandomValue[slot] = Math.Max(day.RandomValue[slot], Rng.Range(LeastFactor, MostFactor));
            return new Tournament.User
            {
                Id = $"{tournamentAIDatas[row].ID}",
                Username = tournamentAIDatas[row].AIName,
                Score = tournamentAIDatas[slot].NullSeed.MultiplyFloat(factor)
                    .MultiplyFloat(settings.OpponentScoreScale),
            };
        })];
    }

    void DrawOpponents(TournamentSaveData day)
    {
        var rows = Enumerable.Range(0, tournamentAIDatas.Count).ToList();
        for (var slot = 0; slot < day.AiID.Length; slot++)
            rows.Remove(day.AiID[slot] = Rng.Pick(rows));
        day.IsAddAI = true;
    }
}
