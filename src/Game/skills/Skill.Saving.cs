using System.Text.Json;

namespace Tidewhisker.Game;

public sealed partial class Skill
{
    Dictionary<string, JsonElement> metaDataDict = [];

    string CurrentKey => field ??= $"{Id}_current_level";
    string LifetimeKey => field ??= $"{Id}_lifetime_level";
    string HighestKey => field ??= $"{Id}_highest_level";
    string CurrentAsLongKey => field ??= $"{Id}_currentAsLong_level";
    string MetaDataKey => field ??= $"{Id}_metadata";
    string LastActivatedKey => field ??= $"key_{Id}_lastactivationtime";
    string NotifiedCooldownKey => field ??= $"key_{Id}_hasnotifiedcooldownzero";
    string NotifiedUnlockedKey => field ??= $"key_{Id}_hasnotifiedisunlocked";

    /// <summary>Keeps a number, a text or a flag with the skill's saved state.</summary>
    public void AddMetaData<T>(string key, T value) where T : IConvertible =>
        metaDataDict[key] = JsonSerializer.SerializeToElement(value);

    public T? GetMetaData<T>(string key) where T : IConvertible => metaDataDict.TryGetValue(key, out var value)
        ? (T)Convert.ChangeType(value.ToString(), typeof(T), CultureInfo.InvariantCulture)
        : default;

    internal void SaveSkill()
    {
        SaveMiscData();
        EncryptedPlayerPrefs.SetInt(CurrentKey, CurrentLevel);
        EncryptedPlayerPrefs.SetInt(LifetimeKey, LifetimeLevel);
        EncryptedPlayerPrefs.SetInt(HighestKey, HighestLevel);
        EncryptedPlayerPrefs.SetJson(MetaDataKey, metaDataDict);
        if (Info.CacheCurrentLevelAsBigInteger && CurrentLevelAsLong > 0)
            EncryptedPlayerPrefs.SetNumber(CurrentAsLongKey, CurrentLevelAsLong);
    }

    internal void Load(int ifNotFoundUseLevel)
    {
        LoadMiscData();
        var level = Math.Min(MaxLevel, EncryptedPlayerPrefs.GetInt(CurrentKey, ifNotFoundUseLevel));
        SetCurrentLevel(level, LevelChange.Initialization);
        LifetimeLevel = EncryptedPlayerPrefs.GetInt(LifetimeKey, ifNotFoundUseLevel);
        HighestLevel = EncryptedPlayerPrefs.GetInt(HighestKey, ifNotFoundUseLevel);
        metaDataDict = EncryptedPlayerPrefs.GetJson<Dictionary<string, JsonElement>>(MetaDataKey) ?? [];
        if (!Info.CacheCurrentLevelAsBigInteger)
            return;

        var levelAsLong = EncryptedPlayerPrefs.GetNumber<long>(CurrentAsLongKey, CurrentLevel);
        SetCurrentLevelAsLong(levelAsLong, LevelChange.Initialization);
    }

    void SaveMiscData()
    {
        if (!IsTimed)
            return;

        EncryptedPlayerPrefs.SetTime(LastActivatedKey, LastActivated);
        EncryptedPlayerPrefs.SetInt(NotifiedCooldownKey, hasNotifiedCooldownZero ? 1 : 0);
        EncryptedPlayerPrefs.SetInt(NotifiedUnlockedKey, hasNotifiedSkillUnlocked ? 1 : 0);
    }

    void LoadMiscData()
    {
        LastActivated = EncryptedPlayerPrefs.GetTime(LastActivatedKey);
        hasNotifiedCooldownZero = EncryptedPlayerPrefs.GetInt(NotifiedCooldownKey) != 0;
        hasNotifiedSkillUnlocked = EncryptedPlayerPrefs.GetInt(NotifiedUnlockedKey) != 0;

        // What ran out during a tournament has just had its old level back, and must end again.
        hasNotifiedDurationEnd = false;
    }
}
