/*
 * Tests the signed store behind EncryptedPlayerPrefs, where a value has two companions under its
 * key: a check string and the index of the mixing key used for it. Tests write through
 * EncryptedPlayerPrefs, then look at the raw entries in Preferences.Current or restart the game to
 * read them back from the file. AssertSigned works the check string out independently, and Execute
 * changes the database with plain SQL. The rest covers the cache, garbage, damaged files and
 * failed commits.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tidewhisker.Tests;

public sealed class SavedValueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own session, which Dispose
    /// closes.
    /// </summary>
    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A float is signed as its thousandths: 0.75 gives "750", and 12345.678 gives 12345678, which
    /// prints with seven digits as "1.234568E+07".
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("zh-CN")]
    [InlineData("sv-SE")]
    public void What_is_stored_does_not_depend_on_the_culture(string culture)
    {
        (float Value, string Text)[] floats =
            [(0.75f, "750"), (-0.5f, "-500"), (0.751f, "751"), (12345.678f, "1.234568E+07")];
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // Proves that the culture really writes things differently; without it the test could pass
        // without testing anything.
        Assert.NotEqual("12/31/2026", new DateTime(2026, 12, 31).ToShortDateString());
        foreach (var (value, text) in floats)
        {
            // The expected text serves as the key too, so the later reading can find each value by
            // it.
            EncryptedPlayerPrefs.SetFloat(text, value);
            AssertSigned(text, "float", text);
        }

        EncryptedPlayerPrefs.SetInt("int", -1234567);
        EncryptedPlayerPrefs.SetNumber("big", -BigInteger.Pow(10, 20));
        EncryptedPlayerPrefs.SetString("empty", "");
        AssertSigned("int", "int", "-1234567");
        // A big number is signed with the type "string", not with one of its own.
        AssertSigned("big", "string", "-100000000000000000000");
        // After the restart the values come from the file, still under the foreign culture.
        game.Restart();

        Assert.All(floats, each => Assert.Equal(each.Value, EncryptedPlayerPrefs.GetFloat(each.Text)));
        Assert.Equal(-BigInteger.Pow(10, 20), EncryptedPlayerPrefs.GetNumber("big", BigInteger.Zero));
        Assert.Equal("", EncryptedPlayerPrefs.GetString("empty"));
    }

    /// <summary>
    /// The edits cover another value, another type, a number too large for an int, a blob, a
    /// changed key index and a missing check string.
    /// </summary>
    [Theory]
    [InlineData("UPDATE preferences SET value = 6 WHERE key = 'a'")]
    [InlineData("UPDATE preferences SET value = 'five' WHERE key = 'a'")]
    [InlineData("UPDATE preferences SET value = 99999999999 WHERE key = 'a'")]
    [InlineData("UPDATE preferences SET value = x'05' WHERE key = 'a'")]
    [InlineData("UPDATE preferences SET value = 9 WHERE key = 'a_used_key'")]
    [InlineData("DELETE FROM preferences WHERE key = 'a_encryption_check'")]
    public void A_value_edited_by_hand_reads_as_its_default_and_disturbs_no_other(string edit)
    {
        EncryptedPlayerPrefs.SetInt("a", 5);
        EncryptedPlayerPrefs.SetInt("b", 7);
        // The edit is made in the middle of the restart, so the next session meets it on reading
        // the file.
        game.Restart(meanwhile: () => Execute(edit));

        Assert.Equal((-1, 7), (EncryptedPlayerPrefs.GetInt("a", -1), EncryptedPlayerPrefs.GetInt("b")));
        // One value that fails its check costs only itself; the save as a whole still counts as
        // sound.
        Assert.Equal(SaveCondition.Sound, Preferences.Current.Condition);
    }

    [Fact]
    public void Each_write_of_an_unchanged_value_is_signed_anew()
    {
        var checks = new HashSet<string>();
        for (var write = 0; write < 8; write++)
        {
            EncryptedPlayerPrefs.SetInt("a", 5);
            AssertSigned("a", "int", "5");
            checks.Add(Preferences.Current.GetString("a_encryption_check"));
        }

        // Value, type and private key stay the same here, so differing check strings can come only
        // from differing mixing keys.
        Assert.True(checks.Count > 1);
        Assert.Equal(5, EncryptedPlayerPrefs.GetInt("a", -1));
    }

    // A key keeps the check strings of the value it was last signed with, so each write in turn here has to be told
    // apart from the one before it: by value, by type, by a scope that is gone, or by the keys it was signed with.
    [Fact]
    public void A_value_signed_again_is_checked_against_what_it_is_now()
    {
        var store = Preferences.Current;
        // Kept for the finally block: the last case swaps these static settings, which other tests
        // would otherwise inherit.
        var settings = BuildSettings.Current;
        (Action Before, Action Write, string Type, string Text)[] writes =
        [
            (() => { }, () => EncryptedPlayerPrefs.SetInt("a", 5), "int", "5"),
            (() => { }, () => EncryptedPlayerPrefs.SetInt("a", 50), "int", "50"),
            (() => { }, () => EncryptedPlayerPrefs.SetString("a", "50"), "string", "50"),
            (() => { }, () => EncryptedPlayerPrefs.SetFloat("a", 0.05f), "float", "50"),
            (() => { }, () => EncryptedPlayerPrefs.SetString("a", new string('5', 2)), "string", "55"),
            (() => { }, () => EncryptedPlayerPrefs.SetString("a", "in a run"), "string", "in a run"),
            (() => store.BeginScope(_ => false), () => EncryptedPlayerPrefs.SetString("a", ""), "string", ""),
            (store.EndScope, () => EncryptedPlayerPrefs.SetString("a", "in a run"), "string", "in a run"),
            (() => BuildSettings.Current = new BuildSettings { PrivateKey = "Another25LetterPrivateKey" },
                () => EncryptedPlayerPrefs.SetString("a", "in a run"), "string", "in a run"),
        ];

        try
        {
            foreach (var (before, write, type, text) in writes)
            {
                // Runs once for each case, ahead of its writes, to open or end a scope or to
                // change the private key.
                before();
                // Enough writes of each that every mixing key is drawn, and drawn again.
                for (var time = 0; time < 60; time++)
                {
                    write();
                    // Checked after each single write, since a stale check string may show up with
                    // only some of the mixing keys. The settings are read afresh, so the last case
                    // expects the new private key.
                    AssertSigned("a", type, text);
                }
            }
        }
        finally
        {
            BuildSettings.Current = settings;
        }
    }

    [Fact]
    public void Signing_unchanged_values_again_makes_no_garbage_once_each_mixing_key_has_been_drawn()
    {
        // A long text, so that building it or its signature again would show clearly in the
        // garbage count.
        var json = "[" + string.Join(",", Enumerable.Range(0, 1000)) + "]";
        var cash = BigInteger.Pow(10, 40);
        // Writes one value through each of five setters, and the same ones each time, as a save of
        // unchanged state would.
        void Checkpoint()
        {
            EncryptedPlayerPrefs.SetInt("int", 123456);
            EncryptedPlayerPrefs.SetFloat("float", 0.751f);
            EncryptedPlayerPrefs.SetString("json", json);
            EncryptedPlayerPrefs.SetNumber("cash", cash);
            EncryptedPlayerPrefs.SetTime("time", Clock.Instant(638_000_000_000_000_000));
        }

        // A warm-up whose result is not used: mixing keys are drawn at random, and the first use
        // of each may still allocate.
        Garbage.Of(200, Checkpoint);

        Assert.Equal(0, Garbage.Least(5, () =>
        {
            for (var checkpoint = 0; checkpoint < 20; checkpoint++)
                Checkpoint();
        }));
        // Making no garbage would be worth little if the writes were lost, so two values are read
        // back.
        Assert.Equal(cash, EncryptedPlayerPrefs.GetNumber("cash", BigInteger.Zero));
        Assert.Equal(json, EncryptedPlayerPrefs.GetString("json"));
    }

    // A list saved as JSON is what the serializer writes of it. Written again unchanged, as every checkpoint does, it
    // keeps the text that the key holds and makes no garbage; a change is written at once.
    [Fact]
    public void A_list_saved_again_unchanged_keeps_its_text_and_makes_no_garbage()
    {
        var list = new List<string> { "a", "鱼", "c" };
        EncryptedPlayerPrefs.SetJson("list", list);
        var saved = EncryptedPlayerPrefs.GetString("list");
        Assert.Equal("""["a","\u9C7C","c"]""", saved);

        Garbage.Of(200, () => EncryptedPlayerPrefs.SetJson("list", list));
        Assert.Equal(0, Garbage.Least(5, () => EncryptedPlayerPrefs.SetJson("list", list)));
        // Same and not Equal: the key must still hold the very string object from the first write.
        Assert.Same(saved, EncryptedPlayerPrefs.GetString("list"));

        // The list is the same object as before, so the change can be noticed only by its
        // contents, not by its reference.
        list.Add("d");
        EncryptedPlayerPrefs.SetJson("list", list);
        Assert.Equal("""["a","\u9C7C","c","d"]""", EncryptedPlayerPrefs.GetString("list"));
    }

    // A checkpoint deletes again what is gone already, which made the names of the key's check string and index
    // anew each time. A value written under the key again is signed as any other.
    [Fact]
    public void Deleting_a_key_that_is_gone_makes_no_garbage_and_the_key_can_be_written_again()
    {
        EncryptedPlayerPrefs.SetInt("gone", 5);
        EncryptedPlayerPrefs.DeleteKey("gone");
        // The prefix also covers the check string and the index, so nothing of the key may remain.
        Assert.DoesNotContain(Preferences.Current.Keys, key => key.StartsWith("gone", StringComparison.Ordinal));

        Garbage.Of(20, () => EncryptedPlayerPrefs.DeleteKey("gone"));
        Assert.Equal(0, Garbage.Least(5, () => EncryptedPlayerPrefs.DeleteKey("gone")));

        // Writes the same value as before the deletion: whatever is remembered of the key must not
        // make this write look unneeded.
        EncryptedPlayerPrefs.SetInt("gone", 5);
        game.Restart();
        Assert.Equal(5, EncryptedPlayerPrefs.GetInt("gone", -1));
    }

    [Fact]
    public void Missing_text_reads_as_empty_or_as_the_default_given()
    {
        EncryptedPlayerPrefs.SetString("a", "x");
        EncryptedPlayerPrefs.DeleteKey("a");

        // Without a default, missing text reads as empty; a default of null is given back as null,
        // not turned into "".
        Assert.Equal(("", null, "?"), (EncryptedPlayerPrefs.GetString("a"), EncryptedPlayerPrefs.GetString("a", null),
            EncryptedPlayerPrefs.GetString("never", "?")));
        // The companions have to go along with the value they sign.
        Assert.False(EncryptedPlayerPrefs.HasKey("a_used_key") || EncryptedPlayerPrefs.HasKey("a_encryption_check"));
    }

    [Fact]
    public void The_cache_keeps_this_run_s_writes_and_puts_back_every_kind_of_number_and_text()
    {
        EncryptedPlayerPrefs.SetInt("int", 5);
        EncryptedPlayerPrefs.SetFloat("float", 0.5f);
        EncryptedPlayerPrefs.SetInt("uncached", 1, addToCache: false);
        EncryptedPlayerPrefs.SetString("meta.storeinfo", "{}");
        var cache = EncryptedPlayerPrefs.CachedPlayerPrefs;
        Assert.Equal((5, 0.5f), ((int)cache["int"], (float)cache["float"]));
        // One key is kept out of the cache by its argument, the other although it was written like
        // any ordinary text.
        Assert.False(cache.ContainsKey("uncached") || cache.ContainsKey("meta.storeinfo"));

        var wiped = new Dictionary<string, object>
        {
            ["text"] = "",
            ["byte"] = (byte)200,
            ["short"] = (short)-7,
            ["ulong"] = 9UL,
            ["long"] = -3_000_000_000L,
            ["double"] = 0.25,
            ["decimal"] = 1.5m,
            ["bool"] = true,
            ["date"] = new DateTime(2026, 1, 1),
        };
        // Empties the store first, so whatever is read further down can have come only from the
        // dictionary.
        EncryptedPlayerPrefs.DeleteAll();
        Assert.Empty(Preferences.Current.Keys);
        EncryptedPlayerPrefs.SetCachedPlayerPrefs(wiped);

        // The dictionary handed in becomes the cache itself, and its count of 9 shows that writing
        // its values back neither adds nor drops an entry.
        Assert.Same(wiped, EncryptedPlayerPrefs.CachedPlayerPrefs);
        Assert.Equal(9, wiped.Count);
        Assert.Equal("", EncryptedPlayerPrefs.GetString("text", null));
        string[] whole = ["byte", "short", "ulong", "long"], fractions = ["double", "decimal"];
        // Whole numbers of each width come back as int. -3,000,000,000 lies below the int range
        // and is held at int.MinValue instead of wrapping round.
        Assert.Equal([200, -7, 9, int.MinValue], whole.Select(key => EncryptedPlayerPrefs.GetInt(key, -1)));
        Assert.Equal([0.25f, 1.5f], fractions.Select(key => EncryptedPlayerPrefs.GetFloat(key, -1)));
        // A bool and a date have no stored form here: they are passed over without an error and
        // without a key.
        Assert.False(EncryptedPlayerPrefs.HasKey("bool") || EncryptedPlayerPrefs.HasKey("date"));
        Assert.False(EncryptedPlayerPrefs.HasKey("int"));
    }

    [Fact]
    public void A_float_is_checked_to_three_decimals()
    {
        EncryptedPlayerPrefs.SetFloat("a", 0.7501f);
        // Goes past the signing, so the check string is still that of 0.7501. Both values have 750
        // whole thousandths, so the new one is accepted; 0.76 has 760 and reads as the default.
        Preferences.Current.SetFloat("a", 0.7509f);
        Assert.Equal(0.7509f, EncryptedPlayerPrefs.GetFloat("a"));

        Preferences.Current.SetFloat("a", 0.76f);
        Assert.Equal(-1, EncryptedPlayerPrefs.GetFloat("a", -1));
    }

    [Fact]
    public void The_player_hears_of_a_damaged_save_once()
    {
        game.Restart();
        game.Restart(meanwhile: () => File.WriteAllText(game.SavePath, "soaked"));

        // Expects the notice that the latest backup was put in place, dismisses it, and after
        // another restart expects no word of a backup.
        game.Play("wait 1 \n expect 换上了最近的备份 \n tap 知道了 \n restart 0 \n wait 1 \n expect-no 备份");
    }

    [Fact]
    public void The_player_hears_of_a_failed_commit_and_the_next_one_makes_up_for_it()
    {
        // The trigger refuses only key a with the value 1, which makes a commit fail at will while
        // the database stays usable.
        game.Restart(meanwhile: () => Execute("""
            CREATE TRIGGER full BEFORE INSERT ON preferences
            WHEN NEW.key = 'a' AND NEW.value = 1 BEGIN SELECT RAISE(ABORT, 'disk full'); END
            """));
        EncryptedPlayerPrefs.SetInt("a", 1);
        EncryptedPlayerPrefs.SetInt("b", 7);
        // Nothing is reported at the time of writing; the notice comes only after the game has
        // been away, when the commit has been tried.
        game.Play("expect-no 没能保存 \n away 0 \n wait 1 \n expect 没能保存");

        // The value 2 no longer meets the trigger. Reading b after the restart shows that a write
        // caught in the failed commit was kept and went in with the next.
        EncryptedPlayerPrefs.SetInt("a", 2);
        game.Restart();
        Assert.Equal(7, EncryptedPlayerPrefs.GetInt("b"));
    }

    /// <summary>
    /// Builds the check string from the type, private key, mixing key and value text with the
    /// platform's MD5, not the game's own, so an error there can't hide itself. Any change to the
    /// order, the separators or the text form of a value fails here.
    /// </summary>
    static void AssertSigned(string key, string type, string valueText)
    {
        var settings = BuildSettings.Current;
        var mixingKey = settings.MixingKeys[Preferences.Current.GetInt(key + "_used_key")];
        var digest = MD5.HashData(Encoding.UTF8.GetBytes($"{type}_{settings.PrivateKey}_{mixingKey}_{valueText}"));
        Assert.Equal(Convert.ToHexStringLower(digest), Preferences.Current.GetString(key + "_encryption_check"));
    }

    void Execute(string sql)
    {
        // Without pooling, disposing really closes the file; a pooled connection would keep it
        // open while the game goes on to use it.
        using var connection = new SqliteConnection($"Data Source={game.SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
