using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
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

    // Room for the text of any int, or of a float's thousandths in seven figures.
    const int TextLength = 16;

    static Preferences Store => Preferences.Current;

    static Dictionary<string, SignedKey> Signed => field ??= [];

    /// <summary>The values written in this run, each with its own type. Live, not a copy.</summary>
    public static Dictionary<string, object> CachedPlayerPrefs { get => field ??= []; private set; }

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>The key whose check string or mixing-key index is kept under this one, or else this key.</summary>
    public static string SignedKeyOf(string storeKey) =>
        storeKey.EndsWith(CheckSuffix, StringComparison.Ordinal) ? storeKey[..^CheckSuffix.Length]
        : storeKey.EndsWith(UsedKeySuffix, StringComparison.Ordinal) ? storeKey[..^UsedKeySuffix.Length]
        : storeKey;

    // A value that has not changed is signed anew all the same, so that its check string keeps changing.
    public static void SetInt(string key, int value, bool addToCache = true)
    {
        Store.SetInt(key, value);
        Sign(key, "int", TextOf(value, stackalloc char[TextLength]), text: null);
        Cache(key, value, addToCache);
    }

    public static void SetFloat(string key, float value, bool addToCache = true)
    {
        Store.SetFloat(key, value);
        Sign(key, "float", TextOf(value, stackalloc char[TextLength]), text: null);
        Cache(key, value, addToCache);
    }

    public static void SetString(string key, string value, bool addToCache = true)
    {
        Store.SetString(key, value);
        Sign(key, "string", value, value);
        Cache(key, value, addToCache);
    }

    /// <summary>
    /// Makes these the cached values and writes each of them, signed anew: text as text, whole numbers of any width
    /// as ints, fractions as floats. Values of any other type are left out of the store.
    /// </summary>
    public static void SetCachedPlayerPrefs(Dictionary<string, object> playerPrefs)
    {
        CachedPlayerPrefs = playerPrefs;
        foreach (var (key, value) in playerPrefs)
        {
            switch (value)
            {
                case string text:
                    SetString(key, text, addToCache: false);
                    break;
                case sbyte or byte or short or ushort or int or uint or long or ulong:
                    SetInt(key, int.CreateSaturating(Convert.ToDecimal(value, CultureInfo.InvariantCulture)), false);
                    break;
                case float or double or decimal:
                    SetFloat(key, Convert.ToSingle(value, CultureInfo.InvariantCulture), addToCache: false);
                    break;
            }
        }
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.GetInt(key) is var value && IsSigned(key, "int", TextOf(value, stackalloc char[TextLength]), null)
            ? value
            : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Store.GetFloat(key) is var value && IsSigned(key, "float", TextOf(value, stackalloc char[TextLength]), null)
            ? value
            : defaultValue;

    /// <summary>The empty text when the key is missing or tampered with.</summary>
    public static string GetString(string key) => GetString(key, "");

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) =>
        Store.GetString(key) is var value && IsSigned(key, "string", value, value) ? value : defaultValue;

    /// <summary>Writes a long or a big integer as decimal text.</summary>
    public static void SetNumber<T>(string key, T value) where T : IBinaryInteger<T>
    {
        // A checkpoint writes every number again, and most have not changed: their text is kept.
        Span<char> room = stackalloc char[64];
        var text = value.TryFormat(room, out var length, default, CultureInfo.InvariantCulture)
            && Store.GetString(key) is var stored && room[..length].SequenceEqual(stored)
                ? stored
                : value.ToString(null, CultureInfo.InvariantCulture);
        SetString(key, text);
    }

    public static T GetNumber<T>(string key, T defaultValue) where T : IBinaryInteger<T> =>
        T.TryParse(GetString(key, null), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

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
        SetString(key, SavedJson.Text(key, value, options));

    /// <summary>Null when the key is missing, tampered with or does not parse.</summary>
    public static T? GetJson<T>(string key, JsonSerializerOptions? options = null) where T : class =>
        SavedJson.Parse<T>(key, GetString(key, null), options);

    public static void DeleteKey(string key)
    {
        // A checkpoint deletes again what is gone already: the names of the key's check string and index are kept.
        // So are the check strings that its last value had, which the same value written again may use.
        var signed = SignedKeyFor(key);
        Store.DeleteKey(key);
        Store.DeleteKey(signed.Check);
        Store.DeleteKey(signed.Used);
    }

    /// <summary>Wipes every key of the store, the purchases' too. The cache stays.</summary>
    public static void DeleteAll()
    {
        foreach (var key in Store.Keys.ToArray())
            Store.DeleteKey(key);
    }

    /// <summary>Has a whole snapshot written when this frame ends.</summary>
    public static void Save() => Stage.Current.RequestSave();

    // A checkpoint signs every key again, so the texts that are signed are written where they cost nothing.
    static ReadOnlySpan<char> TextOf(int value, Span<char> room) =>
        room[..(value.TryFormat(room, out var length, default, CultureInfo.InvariantCulture) ? length : 0)];

    static ReadOnlySpan<char> TextOf(float value, Span<char> room) =>
        room[..(MathF.Floor(value * 1000).TryFormat(room, out var length, "G7", CultureInfo.InvariantCulture)
            ? length
            : 0)];

    static SignedKey SignedKeyFor(string key)
    {
        ref var signed = ref CollectionsMarshal.GetValueRefOrAddDefault(Signed, key, out var known);
        if (!known)
            signed = new SignedKey(key);
        return signed!;
    }

    static void Cache<T>(string key, T value, bool addToCache) where T : IEquatable<T>
    {
        // The store's own records of what it keeps are never worth bringing back, nor is what a run writes.
        if (!addToCache || key is MarketPackage.StoreInfoKey or MarketPackage.KeyListKey || !Store.ReachesFile(key))
            return;

        // An unchanged value keeps its box.
        if (!(CachedPlayerPrefs.TryGetValue(key, out var old) && old is T same && same.Equals(value)))
            CachedPlayerPrefs[key] = value;
    }

    /// <param name="text">The value itself when it is text, which is then kept rather than copied.</param>
    static void Sign(string key, string type, ReadOnlySpan<char> valueText, string? text)
    {
        // The last of the mixing keys is drawn a little less often than the others.
        var draw = Math.Min(Rng.Cosmetic.NextDouble(), 0.99) * BuildSettings.Current.MixingKeys.Count;
        var index = (int)Math.Floor(draw);
        var signed = SignedKeyFor(key);
        Store.SetString(signed.Check, signed.CheckString(type, index, valueText, text));
        Store.SetInt(signed.Used, index);
    }

    /// <param name="text">The value itself when it is text.</param>
    static bool IsSigned(string key, string type, ReadOnlySpan<char> valueText, string? text)
    {
        var signed = SignedKeyFor(key);
        var index = Store.GetInt(signed.Used);
        if ((uint)index >= BuildSettings.Current.MixingKeys.Count)
            return false;

        Span<char> expected = stackalloc char[2 * MD5.HashSizeInBytes];
        Digest(type, index, valueText, expected);
        var check = Store.GetString(signed.Check);
        if (!Store.HasKey(signed.Check) || !expected.SequenceEqual(check))
            return false;

        signed.Verified(type, index, valueText, text, check);
        return true;
    }

    static string CheckString(string type, int index, ReadOnlySpan<char> valueText)
    {
        Span<char> hex = stackalloc char[2 * MD5.HashSizeInBytes];
        Digest(type, index, valueText, hex);
        return new string(hex);
    }

    // A checkpoint signs every key again, so this hashes without building the joined text.
    static void Digest(string type, int index, ReadOnlySpan<char> valueText, Span<char> hex)
    {
        var settings = BuildSettings.Current;
        ReadOnlySpan<string> pieces = [type, "_", settings.PrivateKey, "_", settings.MixingKeys[index], "_"];
        var length = Encoding.UTF8.GetMaxByteCount(valueText.Length);
        foreach (var piece in pieces)
            length += Encoding.UTF8.GetMaxByteCount(piece.Length);

        var rented = length > 1024 ? ArrayPool<byte>.Shared.Rent(length) : null;
        var bytes = rented ?? stackalloc byte[1024];
        var written = 0;
        foreach (var piece in pieces)
            written += Encoding.UTF8.GetBytes(piece, bytes[written..]);
        written += Encoding.UTF8.GetBytes(valueText, bytes[written..]);

        Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
        MD5.HashData(bytes[..written], digest);
        Convert.TryToHexStringLower(digest, hex, out _);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    /// <summary>
    /// The names of a key's check string and mixing-key index, and the check strings of the value it was last signed
    /// with, one for each mixing key as it is drawn. A checkpoint signs every key again, and most have kept their
    /// values: their check strings are then made once for each mixing key rather than once for each checkpoint.
    /// </summary>
    sealed class SignedKey(string key)
    {
        public readonly string Check = key + CheckSuffix;
        public readonly string Used = key + UsedKeySuffix;

        char[] number = [];
        int numberLength;
        string? text;
        string? type;
        BuildSettings? settings;
        string?[] checks = [];

        public string CheckString(string type, int index, ReadOnlySpan<char> valueText, string? text)
        {
            if (!Holds(type, valueText, text))
                Remember(type, valueText, text);
            return (uint)index < checks.Length
                ? checks[index] ??= EncryptedPlayerPrefs.CheckString(type, index, valueText)
                : EncryptedPlayerPrefs.CheckString(type, index, valueText);
        }

        /// <summary>
        /// Takes a value read back and found signed. The first time, as the game loads, the value's check strings are
        /// made for every mixing key, the one read kept: a checkpoint that signs the value again with any of them then
        /// makes none, where the first checkpoints of a run would have made most of them, each in a single frame.
        /// </summary>
        public void Verified(string type, int index, ReadOnlySpan<char> valueText, string? text, string check)
        {
            if (Holds(type, valueText, text))
                return;

            Remember(type, valueText, text);
            checks[index] = check;
            for (var other = 0; other < checks.Length; other++)
                checks[other] ??= EncryptedPlayerPrefs.CheckString(type, other, valueText);
        }

        bool Holds(string type, ReadOnlySpan<char> valueText, string? text) =>
            ReferenceEquals(settings, BuildSettings.Current) && this.type == type
            && (this.text is { } held
                ? ReferenceEquals(held, text) || valueText.SequenceEqual(held)
                : text is null && valueText.SequenceEqual(number.AsSpan(0, numberLength)));

        void Remember(string type, ReadOnlySpan<char> valueText, string? text)
        {
            (this.type, this.text, settings) = (type, text, BuildSettings.Current);
            if (text is null)
            {
                // A number's text is copied, since the caller's room is on its stack.
                if (number.Length < valueText.Length)
                    number = new char[TextLength];
                valueText.CopyTo(number);
                numberLength = valueText.Length;
            }

            if (checks.Length != settings.MixingKeys.Count)
                checks = new string?[settings.MixingKeys.Count];
            else
                Array.Clear(checks);
        }
    }
}
