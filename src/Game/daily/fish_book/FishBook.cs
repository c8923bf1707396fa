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

    Dictionary<FishBehaviour.FishType, FishAttributes> entries = [];

    public event Action<FishAttributes>? OnFishBookChanged;
    public event Action<FishAttributes>? OnNewFishCaught;

    // The entries are copies, so that a record never touches a fish in the water.
    public IReadOnlyList<FishAttributes> TierFishes { get; private set; } = [];
    public IReadOnlyList<FishAttributes> BossFishes { get; private set; } = [];
    public IReadOnlyList<FishAttributes> SpecialFishes { get; private set; } = [];
    public IEnumerable<FishAttributes> Fishes => entries.Values;

    static Skill StarCollectorSkill => SkillManager.Instance.CollectStarsSkill;

    public FishAttributes? GetFishInfo(FishAttributes kind) => entries.GetValueOrDefault(kind.FishType);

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

    public void SaveFishBook() => EncryptedPlayerPrefs.SetJson(
        SaveKey, new FishList<JsonObject>([.. Fishes.Where(entry => entry.IsCaught).Select(ToJson)]));

    protected override void OnCreate()
    {
        var kinds = FishPoolManager.Instance;
        TierFishes = Copy(kinds.TierFishes);
        BossFishes = Copy(kinds.BossFishes);
        SpecialFishes = Copy(kinds.SpecialFishes);
        entries = TierFishes.Concat(BossFishes).Concat(SpecialFishes).ToDictionary(entry => entry.FishType);

        Base_GameCatcher.OnFishCollected += TryAddToBook;
        Offline_Manager.Instance.OnUserReturnCallback += (fromAppRestart, _, _) =>
        {
            if (fromAppRestart)
                Load();
        };
    }

    protected override void OnSave()
    {
        if (!TournamentManager.Instance.IsInsideTournament)
            SaveFishBook();
    }

    static FishAttributes[] Copy(IEnumerable<FishAttributes> kinds) => [.. kinds.Select(kind => kind.ShallowCopy())];

    static JsonObject ToJson(FishAttributes entry)
    {
        var json = JsonSerializer.SerializeToNode(FishRecord.Of(entry))!.AsObject();
        json.Remove(nameof(FishRecord.IsCaught));
        json.Remove(nameof(FishRecord.BiggestCatch));
        json.Insert(0, nameof(entry.FishIcon), entry.FishIcon.Name);
        json.Add(BiggestCatchMember, entry.BiggestCatch);
        return json;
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

    sealed record FishList<T>(T?[]? List);

    /// <summary>All that is read back of an entry.</summary>
    sealed record SavedCatch(
        FishBehaviour.FishType FishType, [property: JsonPropertyName(BiggestCatchMember)] float BiggestCatch = 0);
}
