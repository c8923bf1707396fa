using System.Text.Json;

namespace Tidewhisker.Game;

/// <summary>Today's window, and the score and opponents that go with it.</summary>
public sealed class TournamentService
{
    const string Key = "TournamentSaveData";

    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web);

    readonly FishingCompetitionSetting schedule;

    public TournamentService(FishingCompetitionSetting schedule)
    {
        this.schedule = schedule;
        var saved = SavedJson.Parse<TournamentSaveData>(Key, Preferences.Current.GetString(Key), format);
        Data = saved is { RandomValue.Length: TournamentSaveData.Opponents, AiID.Length: TournamentSaveData.Opponents }
            ? saved
            : new TournamentSaveData();
        JudgeCurrentTime();
    }

    public TournamentSaveData Data { get; private set; }
    public DateTime EndTime { get; private set; }

    static DateTime Now => LumoFrame.TimeHelper.GetCurrentTime();

    /// <summary>Catches up with the clock. True if that closed the window, or opened the next day's.</summary>
    public bool DataUpdateProcess(bool mayOpenNextDay)
    {
        var wasOpen = Data.IsHasTournament;
        if (wasOpen)
            CountDown();
        if (Data.IsHasTournament || !mayOpenNextDay || DateOnly.FromDateTime(Now) <= Data.Day)
            return wasOpen != Data.IsHasTournament;

        JudgeCurrentTime();
        return true;
    }

    public void SaveData() => Preferences.Current.SetString(Key, JsonSerializer.Serialize(Data, format));

    void JudgeCurrentTime()
    {
        var today = Now;
        if (Data.Day != DateOnly.FromDateTime(today))
            Data = new TournamentSaveData { Day = DateOnly.FromDateTime(today) };
        (EndTime, Data.IsHasTournament, Data.IsEndGame) = (schedule.EndOn(today), true, false);
        CountDown();
    }

    void CountDown()
    {
        Data.TimeRemaining = (long)Math.Ceiling((EndTime - Now).TotalSeconds);
        if (Data.TimeRemaining <= 0)
            SetEndTournamentState();
    }

    void SetEndTournamentState() => Data = new TournamentSaveData { Day = Data.Day, IsEndGame = true };
}
