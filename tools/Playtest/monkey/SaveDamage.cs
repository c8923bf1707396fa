/*
 * Makes one late-game save, then damages one key of it in one way, starts the game on the result
 * and compares what the player still holds with an undamaged start. The constructor plays the game
 * that leaves the save and keeps its bytes. Try goes through keys and harms, Judge turns each
 * start into a problem or null, and StartAfter puts the sound bytes back first, so damage never
 * adds up. The harms write to the static Preferences.Current, so they belong inside the bare stage
 * that StartAfter opens on the save.
 */
namespace Tidewhisker.Playtest;

/// <summary>Spoils the keys of a well-played save one at a time, and starts the game on each result.</summary>
public sealed class SaveDamage : IDisposable
{
    const string CheckSuffix = "_encryption_check";
    /// <summary>
    /// Given to the player, and used by Progress as the ceiling for cash: 1,000,000,000,500 counts
    /// as 1,000,000,000,000, so only a fall below the savings shows as a loss.
    /// </summary>
    const long Savings = 1_000_000_000_000;

    /// <summary>
    /// Each harm gets a key and its sound value. The wrong type is 7 for a text and "7" for a
    /// number. Tampering keeps the type: "abc" becomes "abc9", 5 becomes 14, and a float becomes 9.
    /// Of the last two, one text breaks off in the middle of its JSON, and the other is valid JSON.
    /// </summary>
    static readonly Dictionary<string, Action<string, object>> harms = new()
    {
        ["missing"] = (key, _) => Preferences.Current.DeleteKey(key),
        ["of the wrong type"] = (key, value) => Write(key, value is string ? 7 : "7"),
        ["tampered with"] = (key, value) => Write(key, value is string text ? text + "9" : value is int n ? n + 9 : 9f),
        ["signed, but no document"] = (key, _) => SignIfText(key, "{\"List\": [nul"),
        ["signed, but the wrong document"] = (key, _) => SignIfText(key, "[null, {}]"),
    };

    readonly string folder = Directory.CreateTempSubdirectory("tidewhisker-").FullName;
    readonly IReadOnlyDictionary<string, object> saved;
    readonly SessionOptions options;
    readonly byte[] soundSave;

    public SaveDamage(SessionOptions start)
    {
        options = start with { DataFolder = folder };
        using (var game = new GameSession(options))
        {
            game.SkipToLateGame(water: 8);
            game.Play($"give-chest iron \n give cash {Savings} \n wait 40");
            // Without StartsAt, a session takes Clock as its local starting time, so later starts
            // come five seconds after this game and not back at its beginning.
            options = options with { Clock = game.Clock.GetLocalNow().DateTime.AddSeconds(5) };
        }

        // Read only after the session is disposed, which quits the game and closes the file. The
        // folder survives that, because DataFolder is set.
        soundSave = File.ReadAllBytes(SavePath);
        using var file = new SqlitePreferenceFile(SavePath);
        saved = file.Load();
    }

    /// <summary>Every key that holds state, as opposed to the check of one.</summary>
    public IEnumerable<string> Keys =>
        saved.Keys.Where(key => !key.EndsWith(CheckSuffix) && !key.EndsWith("_used_key"));

    string SavePath => Path.Combine(folder, SaveFolder.SaveName);

    /// <summary>What went wrong: the game did not start, or lost something that the key does not hold.</summary>
    public IEnumerable<string> Try(IEnumerable<string> keys)
    {
        // The baseline takes the same path with a harm that does nothing, so the damaged starts
        // differ from it only by their damage. A failure here is not caught by Judge and ends the
        // whole check.
        var expected = StartAfter(() => { });
        foreach (var key in keys)
        {
            foreach (var (harm, inflict) in harms)
            {
                if (Judge(key, expected, () => inflict(key, saved[key])) is { } problem)
                    yield return $"{key} {harm}: {problem}";
            }
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Command("damage")]
    static int Run(Arguments arguments)
    {
        using var damage = new SaveDamage(arguments.TakeSessionOptions());
        // Try is lazy, and each enumeration would play all the games again, so its results are
        // kept in a list.
        var violations = damage.Try(damage.Keys).ToList();
        Output.Print(new { Keys = damage.Keys.Count(), Violations = violations });
        return violations.Count == 0 ? 0 : 1;
    }

    static void Write(string key, object value) => _ = value switch
    {
        int whole => Preferences.Current.SetInt(key, whole),
        float real => Preferences.Current.SetFloat(key, real),
        _ => Preferences.Current.SetString(key, (string)value),
    };

    /// <summary>
    /// A key with a check beside it is written through EncryptedPlayerPrefs, so that the check fits
    /// the bad text. Other keys get the text as it is, even where they held a number.
    /// </summary>
    static void SignIfText(string key, string text)
    {
        if (Preferences.Current.HasKey(key + CheckSuffix))
            EncryptedPlayerPrefs.SetString(key, text);
        else
            Write(key, text);
    }

    /// <summary>What a player has earned, each under a part of the key that it is saved by.</summary>
    static Dictionary<string, BigInteger> Progress() => new(
    [
        // What the boat made while the game was closed rightly depends on nearly every other key.
        new("CASH", BigInteger.Min(Savings, ResourceManager.Instance.GetResourceAmount(ResourceType.Cash))),
        new(FishStoreAssets.CURRENCY_ITEM_ID, ResourceManager.Instance.GetResourceAmount(ResourceType.Gems)),
        new("SKILLPOINT", ResourceManager.Instance.GetResourceAmount(ResourceType.SkillPoints)),
        .. SkillManager.Instance.AllSkills.Select(skill => KeyValuePair.Create(
            skill == SkillManager.Instance.CollectStarsSkill ? "FishBook" : skill.Id, (BigInteger)skill.CurrentLevel)),
        .. ItemManager.Instance.AllItems.Select(item => KeyValuePair.Create(item.Id, (BigInteger)item.CurrentLevel)),
    ]);

    string? Judge(string key, Dictionary<string, BigInteger> expected, Action harm)
    {
        try
        {
            // Gains are no problem, and neither is losing what the damaged key itself names: a key
            // containing "CASH" may cost the cash, but not a skill level. StartAfter runs once,
            // here; only the filter is evaluated again below.
            var lost = StartAfter(harm).Where(held => held.Value < expected[held.Key] && !key.Contains(held.Key));
            return lost.Any() ? $"it also cost {string.Join(", ", lost.Select(held => held.Key))}" : null;
        }
        catch (PlaytestException failure)
        {
            return failure.Message;
        }
    }

    Dictionary<string, BigInteger> StartAfter(Action harm)
    {
        File.WriteAllBytes(SavePath, soundSave);
        using (var stage = BareStage.Create(new SessionLog(), SavePath))
        {
            StaticState.Reset();
            harm();
            // Written out and closed before the game opens the same file.
            stage.SaveNow();
        }

        using var game = new GameSession(options);
        // Taken before the two seconds of play, so that nothing earned in them hides a loss. The
        // wait lets exceptions of the first frames come out, which Judge reports.
        var progress = Progress();
        game.Wait(2);
        return progress;
    }
}
