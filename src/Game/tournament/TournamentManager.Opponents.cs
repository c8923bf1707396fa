/*
 * Makes up the computer-run opponents from the rows of a config table. GetAiData draws a row for
 * each slot when the service holds no usable draw, then scores the slots, keeping draws and
 * factors in tournamentService between calls.
 */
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
        if (!tournamentService.HasOpponentsAmong(tournamentAIDatas.Count))
            DrawOpponents();
        return [.. Enumerable.Range(0, TournamentSaveData.Opponents).Select(ScoreOpponent)];
    }

    /// <summary>
    /// Each picked row leaves the pool, so no two slots share an opponent. The table therefore
    /// needs at least as many rows as there are slots.
    /// </summary>
    void DrawOpponents()
    {
        var rows = Enumerable.Range(0, tournamentAIDatas.Count).ToList();
        for (var slot = 0; slot < TournamentSaveData.Opponents; slot++)
        {
            var row = Rng.Pick(rows);
            rows.Remove(row);
            tournamentService.SetAddAiID(slot, row);
        }
    }

    Tournament.User ScoreOpponent(int slot)
    {
        // The higher of the stored factor and a new roll wins, so a factor never drops: with 300
        // stored, a roll of 120 keeps 300 and one of 500 replaces it.
        var factor = Math.Max(tournamentService.GetRandomValue(slot), Rng.Range(LeastFactor, MostFactor));
        tournamentService.SetRandomValue(slot, factor);
        var drawn = tournamentAIDatas[tournamentService.GetAiID(slot)];
        return new Tournament.User
        {
            Id = $"{drawn.ID}",
            Username = drawn.AIName,
            Score = tournamentAIDatas[slot].NullSeed.MultiplyFloat(factor).MultiplyFloat(settings.OpponentScoreScale),
        };
    }
}
