using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>The species caught so far, and the heaviest of each. Their stars raise what a prestige is worth.</summary>
[StartsAfter(typeof(FishPoolManager), typeof(Offline_Manager))]
public sealed class FishBook : Component, ISingleton
{
    const string SaveKey = "FishBook";
    const string BiggestCatchMember = "biggestCatch";

    Dictionary<FishBehaviour.FishType, FishBookEntry> entries = [];

    // The text last saved, and the catches that it was made of. Every checkpoint saves the book, which has seldom
    // changed in between, and its text takes some work to build.
    string? savedText;
    (bool IsCaught, float BiggestCatch)[] savedCatches = [];

    // A catch changes only the weight of its page, which comes last: the rest of each page's text is made once, and
    // the book is written from those into a buffer that is used again, the weight as the serializer writes it.
    readonly Dictionary<FishBehaviour.FishType, byte[]> pageHeads = [];
    readonly ArrayBufferWriter<byte> bookText = new(4096);
    Utf8JsonWriter? weightWriter;

    public event Action<FishBookEntry>? OnFishBookChanged;
    public event Action<FishBookEntry>? OnNewFishCaught;

    // The book keeps its records on pages of its own: the kinds stay as they were loaded.
    public IReadOnlyList<FishBookEntry> TierFishes { get; private set; } = [];
    public IReadOnlyList<FishBookEntry> BossFishes { get; private set; } = [];
    public IReadOnlyList<FishBookEntry> SpecialFishes { get; private set; } = [];
    public IEnumerable<FishBookEntry> Fishes => entries.Values;

    static Skill StarCollectorSkill => SkillManager.Instance.CollectStarsSkill;

    public FishBookEntry? GetFishInfo(FishAttributes kind) => entries.GetValueOrDefault(kind.FishType);

    public void TryAddToBook(FishBehaviour fish) => TryAddToBook(fish.FishInfo, fish.ActualWeight);

    public void TryAddToBook(FishAttributes kind, float weight)
    {
        if (TournamentManager.Instance.IsInsideTournament || GetFishInfo(kind) is not { } entry
            || (entry.IsCaught && entry.BiggestCatch >= weight))
            return;

        var isNew = !entry.IsCaught;
        (entry.BiggestCatch, entry.IsCaught) = (weight, true);
        if (isNew)
        {
            InnerGameNotifyManager.Instance.Create(new INotifyNewFish { FishInfo = FishRecord.Of(entry) });
            for (var star = 0; star < entry.Stars; star++)
                StarCollectorSkill.TryLevelUp();

            PendryVibration.NewFishHaptic();
            OnNewFishCaught?.Invoke(entry);
        }

        OnFishBookChanged?.Invoke(entry);
    }

    public void SaveFishBook()
    {
        if (savedText is null || !IsAsSaved())
        {
            savedText = WriteBook();
            if (savedCatches.Length != entries.Count)
                savedCatches = new (bool, float)[entries.Count];
            var page = 0;
            foreach (var entry in entries.Values)
                savedCatches[page++] = (entry.IsCaught, entry.BiggestCatch);
        }

        EncryptedPlayerPrefs.SetString(SaveKey, savedText);
    }

    protected override void OnCreate()
    {
        var kinds = FishPoolManager.Instance;
        TierFishes = PagesOf(kinds.TierFishes);
        BossFishes = PagesOf(kinds.BossFishes);
        SpecialFishes = PagesOf(kinds.SpecialFishes);
        entries = TierFishes.Concat(BossFishes).Concat(SpecialFishes).ToDictionary(entry => entry.FishType);

        Base_GameCatcher.OnFishCollected += TryAddToBook;
        Offline_Manager.Instance.OnUserReturnCallback += (fromAppRestart, _, _) =>
        {
            if (fromAppRestart)
                Load();
        };
    }

    protected override void OnSave() => SaveFishBook();

    bool IsAsSaved()
    {
        var page = 0;
        foreach (var entry in entries.Values)
        {
            if (page >= savedCatches.Length || !savedCatches[page++].Equals((entry.IsCaught, entry.BiggestCatch)))
                return false;
        }

        return page == savedCatches.Length;
    }

    static FishBookEntry[] PagesOf(IEnumerable<FishAttributes> kinds) =>
        [.. kinds.Select(kind => new FishBookEntry(kind))];

    // What a serializer writes of the list of the caught pages, each a JSON object of its record with the icon's
    // name first, and the biggest catch last in place of the record's own two members of the catch.
    string WriteBook()
    {
        bookText.ResetWrittenCount();
        bookText.Write("{\"List\":["u8);
        var first = true;
        foreach (var entry in entries.Values)
        {
            if (!entry.IsCaught)
                continue;

            if (!first)
                bookText.Write(","u8);
            first = false;
            bookText.Write(PageHead(entry));
            bookText.Write(",\"biggestCatch\":"u8);
            if (weightWriter is null)
                weightWriter = new Utf8JsonWriter(bookText);
            else
                weightWriter.Reset(bookText);
            weightWriter.WriteNumberValue(entry.BiggestCatch);
            weightWriter.Flush();
            bookText.Write("}"u8);
        }

        bookText.Write("]}"u8);
        return Encoding.UTF8.GetString(bookText.WrittenSpan);
    }

    // A page's object without its weight and its closing brace.
    byte[] PageHead(FishBookEntry entry)
    {
        if (pageHeads.TryGetValue(entry.FishType, out var head))
            return head;

        var json = JsonSerializer.SerializeToNode(FishRecord.Of(entry), GameJson.Info<FishRecord>())!.AsObject();
        json.Remove(nameof(FishRecord.IsCaught));
        json.Remove(nameof(FishRecord.BiggestCatch));
        json.Insert(0, nameof(entry.Kind.FishIcon), entry.Kind.FishIcon.Name);
        var whole = JsonSerializer.SerializeToUtf8Bytes(json, GameJson.Info<JsonObject>());
        return pageHeads[entry.FishType] = whole[..^1];
    }

    void Load()
    {
        foreach (var saved in EncryptedPlayerPrefs.GetJson<FishList<SavedCatch>>(SaveKey)?.List ?? [])
        {
            if (saved is not null && entries.TryGetValue(saved.FishType, out var entry))
                (entry.BiggestCatch, entry.IsCaught) = (saved.BiggestCatch, true);
        }

        var stars = Fishes.Where(entry => entry.IsCaught).Sum(entry => entry.Stars);
        if (StarCollectorSkill.CurrentLevel == stars)
            return;

        Log.Warning("StarCollectorSkills current level is different from the total amount of stars collected. "
            + "Did a Fish change it's Star-value?");
        StarCollectorSkill.SetCurrentLevel(stars, LevelChange.Initialization);
    }

    internal sealed record FishList<T>(T?[]? List);

    /// <summary>All that is read back of an entry.</summary>
    internal sealed record SavedCatch(
        FishBehaviour.FishType FishType, [property: JsonPropertyName(BiggestCatchMember)] float BiggestCatch = 0);
}
