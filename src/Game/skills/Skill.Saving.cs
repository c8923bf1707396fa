using System.Text.Json;

namespace Tidewhisker.Game;

public sealed partial class Skill
{
    string CurrentKey => field ??= $"{Id}_current_level";
    string LifetimeKey => field ??= $"{Id}_lifetime_level";
    string HighestKey => field ??= $"{Id}_highest_level";
    string CurrentAsLongKey => field ??= $"{Id}_currentAsLong_level";
    string MetaDataKey => field ??= $"{Id}_metadata";
    string LastActivatedKey => field ??= $"key_{Id}_lastactivationtime";
    string NotifiedCooldownKey => field ??= $"key_{Id}_hasnotifiedcooldownzero";
    string NotifiedUnlockedKey => field ??= $"key_{Id}_hasnotifiedisunlocked";

    /// <summary>Keeps a number, a text or a flag with the skill's saved state.</summary>
    public void AddMetaData<T>(string key, T value) where T : IConvertible
    {
        var record = Record;
        record.MetaData[key] = JsonSerializer.SerializeToElement(value, GameJson.Info<T>());
        record.MetaDataText = null;
    }

    public T? GetMetaData<T>(string key) where T : IConvertible => Record.MetaData.TryGetValue(key, out var value)
        ? (T)Convert.ChangeType(value.ToString(), typeof(T), CultureInfo.InvariantCulture)
        : default;

    // A checkpoint saves every skill every thirty seconds, and most have not moved since the last one: the store
    // keeps the check strings of a value that is signed again, and the metadata keep their text until they change.
    internal void SaveSkill(SkillRecord record)
    {
        SaveMiscData(record);
        EncryptedPlayerPrefs.SetInt(CurrentKey, record.CurrentLevel);
        EncryptedPlayerPrefs.SetInt(LifetimeKey, record.LifetimeLevel);
        EncryptedPlayerPrefs.SetInt(HighestKey, record.HighestLevel);
        record.MetaDataText ??=
            JsonSerializer.Serialize(record.MetaData, GameJson.Info<Dictionary<string, JsonElement>>());
        EncryptedPlayerPrefs.SetString(MetaDataKey, record.MetaDataText);
        if (Info.CacheCurrentLevelAsBigInteger && record.CurrentLevelAsLong > 0)
            EncryptedPlayerPrefs.SetNumber(CurrentAsLongKey, record.CurrentLevelAsLong);
    }

    internal void Load(SkillRecord record, int ifNotFoundUseLevel)
    {
        LoadMiscData(record);
        var level = Math.Min(MaxLevel, EncryptedPlayerPrefs.GetInt(CurrentKey, ifNotFoundUseLevel));
        SetCurrentLevel(level, LevelChange.Initialization);
        record.LifetimeLevel = EncryptedPlayerPrefs.GetInt(LifetimeKey, ifNotFoundUseLevel);
        record.HighestLevel = EncryptedPlayerPrefs.GetInt(HighestKey, ifNotFoundUseLevel);
        record.MetaData = EncryptedPlayerPrefs.GetJson<Dictionary<string, JsonElement>>(MetaDataKey) ?? [];
        record.MetaDataText = null;
        if (!Info.CacheCurrentLevelAsBigInteger)
            return;

        var levelAsLong = EncryptedPlayerPrefs.GetNumber<long>(CurrentAsLongKey, CurrentLevel);
        SetCurrentLevelAsLong(levelAsLong, LevelChange.Initialization);
    }

    void SaveMiscData(SkillRecord record)
    {
        if (!IsTimed)
            return;

        EncryptedPlayerPrefs.SetTime(LastActivatedKey, record.LastActivated);
        EncryptedPlayerPrefs.SetInt(NotifiedCooldownKey, record.HasNotifiedCooldownZero ? 1 : 0);
        EncryptedPlayerPrefs.SetInt(NotifiedUnlockedKey, record.HasNotifiedSkillUnlocked ? 1 : 0);
    }

    void LoadMiscData(SkillRecord record)
    {
        record.LastActivated = EncryptedPlayerPrefs.GetTime(LastActivatedKey);
        record.HasNotifiedCooldownZero = EncryptedPlayerPrefs.GetInt(NotifiedCooldownKey) != 0;
        record.HasNotifiedSkillUnlocked = EncryptedPlayerPrefs.GetInt(NotifiedUnlockedKey) != 0;

        // What ran out during a tournament has just had its old level back, and must end again.
        record.HasNotifiedDurationEnd = false;
    }
}
