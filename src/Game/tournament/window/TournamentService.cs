using System.Text.Json;

namespace Tidewhisker.Game;

/// <summary>Today's window, and the score and opponents that go with it.</summary>
public sealed class TournamentService
{
    internal const string Key = "TournamentSaveData";

    static readonly JsonSerializerOptions format = GameJson.Over(new(JsonSerializerDefaults.Web));

    readonly FishingCompetitionSetting schedule;
    TournamentSaveData saveData;
    DateTime endTime = Clock.Instant(0);

    public TournamentService(FishingCompetitionSetting schedule)
    {
        this.schedule = schedule;
        var saved = SavedJson.Parse<TournamentSaveData>(Key, Preferences.Current.GetString(Key), format);
        const int slots = TournamentSaveData.Opponents;
        saveData = saved is { RandomValue.Length: slots, AiID.Length: slots } ? saved : new TournamentSaveData();
        JudgeCurrentTime();
    }

    /// <summary>The trusted clock on the player's calendar, which says what day's tournament it is.</summary>
    static DateTime Now => LumoFrame.TimeHelper.GetCurrentTime();

    /// <summary>Whether the window is open.</summary>
    public bool JudgeTournamentState() => saveData.IsHasTournament;

    public bool GetIsEndGame() => saveData.IsEndGame;

    public long GetTimeRemaining() => saveData.TimeRemaining;

    public BigInteger GetPlayerScore() =>
        BigInteger.TryParse(saveData.PlayerScore, CultureInfo.InvariantCulture, out var best) ? best : 0;

    public void SetPlayerScore(BigInteger score) => saveData.PlayerScore = $"{score}";

    /// <summary>The day's opponents have been drawn, and a table of so many rows still holds them all.</summary>
    public bool HasOpponentsAmong(int rows) => saveData.IsAddAI && saveData.AiID.All(row => (uint)row < rows);

    public int GetAiID(int slot) => saveData.AiID[slot];

    public void SetAddAiID(int slot, int row) => (saveData.AiID[slot], saveData.IsAddAI) = (row, true);

    public float GetRandomValue(int slot) => saveData.RandomValue[slot];

    public void SetRandomValue(int slot, float factor) => saveData.RandomValue[slot] = factor;

    /// <summary>Catches up with the clock. True if that closed the window, or opened the next day's.</summary>
    public bool DataUpdateProcess(bool mayOpenNextDay)
    {
        var wasOpen = saveData.IsHasTournament;
        if (wasOpen)
            CountDown();
        if (saveData.IsHasTournament || !mayOpenNextDay || DateOnly.FromDateTime(Now) <= saveData.Day)
            return wasOpen != saveData.IsHasTournament;

        JudgeCurrentTime();
        return true;
    }

    public void SaveData() => Preferences.Current.SetString(Key, SavedJson.Text(Key, saveData, format));

    void JudgeCurrentTime()
    {
        var today = Now;
        if (saveData.Day != DateOnly.FromDateTime(today))
            saveData = new TournamentSaveData { Day = DateOnly.FromDateTime(today) };
        (endTime, saveData.IsHasTournament, saveData.IsEndGame) = (Clock.ToUtc(schedule.EndOn(today)), true, false);
        CountDown();
    }

    void CountDown()
    {
        var left = Clock.Between(SDKSupervisorDemo.ins.TrustedUtcNow, endTime);
        saveData.TimeRemaining = (long)Math.Ceiling(left.TotalSeconds);
        if (saveData.TimeRemaining <= 0)
            SetEndTournamentState();
    }

    void SetEndTournamentState() => saveData = new TournamentSaveData { Day = saveData.Day, IsEndGame = true };
}
