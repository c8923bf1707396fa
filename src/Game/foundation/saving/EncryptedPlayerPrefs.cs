using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tidewhisker.Game;

/// <summary>
/// Preferences with a check string beside each value. A value that is missing, of another type or edited by hand
/// reads as the caller's default.
/// </summary>
public static class EncryptedPlayerPrefs
{
    const string CheckSuffix = "_encryption_check";
    const string UsedKeySuffix = "_used_key";

    // What DateTime.ToBinary adds to the ticks of an instant.
    const long UtcBinaryFlag = 1L << 62;

    static Preferences Store => Preferences.Current;

    // Most of a checkpoint is unchanged, and signing it all again would cost a frame.
    static HashSet<string> SignedKeys => field ??= [];

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetInt(string key, int value)
    {
        if (Store.SetInt(key, value) | SignedKeys.Add(key))
            Sign(key, "int", TextOf(value));
    }

    public static void SetFloat(string key, float value)
    {
        if (Store.SetFloat(key, value) | SignedKeys.Add(key))
            Sign(key, "float", TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        if (Store.SetString(key, value) | SignedKeys.Add(key))
            Sign(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.GetInt(key) is var value && IsSigned(key, "int", TextOf(value)) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Store.GetFloat(key) is var value && IsSigned(key, "float", TextOf(value)) ? value : defaultValue;

    public static string GetString(string key, string defaultValue) => GetString(key) ?? defaultValue;

    public static string? GetString(string key) =>
        Store.GetString(key) is var value && IsSigned(key, "string", value) ? value : null;

    /// <summary>Writes a long or a big integer as decimal text.</summary>
    public static void SetNumber<T>(string key, T value) where T : IBinaryInteger<T> =>
        SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    public static T GetNumber<T>(string key, T defaultValue) where T : IBinaryInteger<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>
    /// Writes an instant as the decimal text of its binary form, which keeps its kind beside its ticks. Older saves
    /// wrote the plain ticks of the wall clock; <see cref="GetTime"/> tells the two apart.
    /// </summary>
    /// <exception cref="ArgumentException">A wall-clock time, which would move with a change of zone.</exception>
    public static void SetTime(string key, DateTime instant)
    {
        if (instant.Kind != DateTimeKind.Utc && instant.Ticks != 0)
            throw new ArgumentException($"{key} is to be saved as an instant, not a {instant.Kind} time.");
        SetNumber(key, DateTime.SpecifyKind(instant, DateTimeKind.Utc).ToBinary());
    }

    /// <summary>
    /// An instant, or the default (the earliest instant when none is given). A time saved before instants were
    /// is the device's wall clock, read in the zone that the device is in now.
    /// </summary>
    public static DateTime GetTime(string key, DateTime? defaultValue = null) => GetNumber(key, -1L) switch
    {
        >= 0 and var ticks when ticks <= DateTime.MaxValue.Ticks => Clock.ToUtc(new DateTime(ticks)),
        var binary when binary - UtcBinaryFlag is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
            => Clock.Instant(ticks),
        _ => defaultValue ?? Clock.Instant(0),
    };

    public static void SetJson<T>(string key, T value, JsonSerializerOptions? options = null) =>
        SetString(key, JsonSerializer.Serialize(value, options));

    /// <summary>Null when the key is missing, tampered with or does not parse.</summary>
    public static T? GetJson<T>(string key, JsonSerializerOptions? options = null) where T : class =>
        SavedJson.Parse<T>(key, GetString(key), options);

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        Store.DeleteKey(key + CheckSuffix);
        Store.DeleteKey(key + UsedKeySuffix);
    }

    /// <summary>Has a whole snapshot written when this frame ends.</summary>
    public static void Save() => Stage.Current.RequestSave();

    static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string TextOf(float value) => MathF.Floor(value * 1000).ToString("G7", CultureInfo.InvariantCulture);

    static void Sign(string key, string type, string valueText)
    {
        var index = Rng.Cosmetic.Next(BuildSettings.Current.MixingKeys.Count);
        Store.SetString(key + CheckSuffix, CheckString(type, index, valueText));
        Store.SetInt(key + UsedKeySuffix, index);
    }

    static bool IsSigned(string key, string type, string valueText) =>
        Store.GetInt(key + UsedKeySuffix) is var index && (uint)index < BuildSettings.Current.MixingKeys.Count
        && Store.GetString(key + CheckSuffix) == CheckString(type, index, valueText);

    static string CheckString(string type, int index, string valueText)
    {
        var settings = BuildSettings.Current;
        var text = $"{type}_{settings.PrivateKey}_{settings.MixingKeys[index]}_{valueText}";
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
