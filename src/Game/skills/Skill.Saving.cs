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
        record.MetaData[key] = JsonSerializer.SerializeToElement(value);
        record.MetaDataText = null;
    }

    public T? GetMetaData<T>(string key) where T : IConvertible => Record.MetaData.TryGetValue(key, out var value)
        ? (T)Convert.ChangeType(value.ToString(), typeof(T), CultureInfo.InvariantCulture)
        : default;

    // A checkpoint saves every skill every thirty seconds, and most have not moved since the last one. A key that
    // already reads back as what it would be given is left as it is, check string and all, so that those make no
    // garbage; what is stored is the same either way.
    internal void SaveSkill(SkillRecord record)
    {
        SaveMiscData(record);
        SavedKeys.Int(CurrentKey, record.CurrentLevel);
        SavedKeys.Int(LifetimeKey, record.LifetimeLevel);
        SavedKeys.Int(HighestKey, record.HighestLevel);
        SavedKeys.Text(MetaDataKey, record.MetaDataText ??= JsonSerializer.Serialize(record.MetaData));
        if (Info.CacheCurrentLevelAsBigInteger && record.CurrentLevelAsLong > 0)
            SavedKeys.Number(CurrentAsLongKey, record.CurrentLevelAsLong);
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

        SavedKeys.Time(LastActivatedKey, record.LastActivated);
        SavedKeys.Int(NotifiedCooldownKey, record.HasNotifiedCooldownZero ? 1 : 0);
        SavedKeys.Int(NotifiedUnlockedKey, record.HasNotifiedSkillUnlocked ? 1 : 0);
    }

    void LoadMiscData(SkillRecord record)
    {
        record.LastActivated = EncryptedPlayerPrefs.GetTime(LastActivatedKey);
        record.HasNotifiedCooldownZero = EncryptedPlayerPrefs.GetInt(NotifiedCooldownKey) != 0;
        record.HasNotifiedSkillUnlocked = EncryptedPlayerPrefs.GetInt(NotifiedUnlockedKey) != 0;

        // What ran out during a tournament has just had its old level back, and must end again.
        record.HasNotifiedDurationEnd = false;
    }

    /// <summary>Writes a key only when it does not already read back, check and all, as the value given.</summary>
    static class SavedKeys
    {
        public static void Int(string key, int value)
        {
            // The default differs from the value, so a key that is missing or spoilt is written.
            if (EncryptedPlayerPrefs.GetInt(key, ~value) != value)
                EncryptedPlayerPrefs.SetInt(key, value);
        }

        public static void Text(string key, string text)
        {
            if (!string.Equals(EncryptedPlayerPrefs.GetString(key, null), text, StringComparison.Ordinal))
                EncryptedPlayerPrefs.SetString(key, text);
        }

        public static void Number(string key, long value)
        {
            if (!HoldsText(key, value))
                EncryptedPlayerPrefs.SetNumber(key, value);
        }

        // Compared as the text that it is stored as, so that an older save's wall-clock time is written again.
        public static void Time(string key, DateTime instant)
        {
            // Anything but an instant is the store's to refuse.
            var isInstant = instant.Kind == DateTimeKind.Utc || instant.Ticks == 0;
            if (!isInstant || !HoldsText(key, DateTime.SpecifyKind(instant, DateTimeKind.Utc).ToBinary()))
                EncryptedPlayerPrefs.SetTime(key, instant);
        }

        static bool HoldsText(string key, long value)
        {
            Span<char> room = stackalloc char[24];
            return value.TryFormat(room, out var length, default, CultureInfo.InvariantCulture)
                && room[..length].SequenceEqual(EncryptedPlayerPrefs.GetString(key, null));
        }
    }
}
