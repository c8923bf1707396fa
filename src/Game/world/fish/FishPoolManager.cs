/*
 * Hands out fish by type from one pool per record, and looks up the records themselves. The
 * constructor sorts the records into groups; OnCreate fills kinds and fishPools, and has to run
 * before any lookup by type. The boost's type and value are kept in two fields, which GetFishAtDW
 * applies to the fish it hands out. When the prestige skill levels up, every pool takes its fish
 * back.
 */
using static Tidewhisker.Game.FishBehaviour;

namespace Tidewhisker.Game;

/// <summary>Where every fish comes from: the kinds, a pool for each, and the kind that a boost puts in.</summary>
[StartsAfter]
public sealed class FishPoolManager : Component, ISingleton
{
    const int WaterEffectsAtStart = 10;

    readonly Dictionary<FishType, FishAttributes> kinds = [];
    readonly Dictionary<FishType, FishPool> fishPools = [];
    WaterEffectPool waterEffectPool = null!;
    FishType? overrideFishType;
    BigInteger overrideValue;

    /// <summary>
    /// FishPrefabs is already filled here, since property initializers run before the body. The
    /// groups rest on the order of the enum, and numbers past its last member count as special.
    /// </summary>
    public FishPoolManager()
    {
        TierFishes = [.. FishPrefabs.Where(kind => kind.FishType <= FishType.DW19)];
        BossFishes = [.. FishPrefabs.Where(kind => kind.IsBoss)];
        SpecialFishes = [.. FishPrefabs.Where(kind => kind.FishType >= FishType.Special0)];
    }

    public IReadOnlyList<FishAttributes> FishPrefabs { get; } = Content.All<FishAttributes>();
    public IReadOnlyList<FishAttributes> TierFishes { get; }
    public IReadOnlyList<FishAttributes> BossFishes { get; }
    public IReadOnlyList<FishAttributes> SpecialFishes { get; }

    /// <summary>
    /// Relies on consecutive members: level 3 gives DW3, but 20 would already be DW0Boss, so dwLvl
    /// must be 0 to 19.
    /// </summary>
    public static FishType GetFishTypeAtDW(int dwLvl) => FishType.DW0 + dwLvl;

    public static FishType GetBossFishTypeAtDW(int dwLvl) => FishType.DW0Boss + dwLvl;

    /// <summary>
    /// Throws for a type without a record. The fish comes out active, but does not swim until
    /// ActivateSwimming is called.
    /// </summary>
    public FishBehaviour GetFish(FishType type) => fishPools[type].GetObject();

    /// <summary>The ordinary fish of a water or, while a boost runs, the boost's.</summary>
    public FishBehaviour GetFishAtDW(int dwLvl)
    {
        var fish = GetFish(overrideFishType ?? GetFishTypeAtDW(dwLvl));
        fish.OverrideValue = overrideValue;
        return fish;
    }

    public FishBehaviour GetFishAtCurrentDW() => GetFishAtDW(DWHelper.CurrentDWLevel);

    public FishBehaviour GetBossFishAtCurrentDW() => GetFish(GetBossFishTypeAtDW(DWHelper.CurrentDWLevel));

    /// <summary>
    /// Type and value act separately in GetFishAtDW, so ending a boost takes both null and 0: a
    /// value left above 0 would still replace the worth of ordinary fish.
    /// </summary>
    public void SetOverrideCurrentDWFishType(FishType? type, BigInteger value) =>
        (overrideFishType, overrideValue) = (type, value);

    public FishAttributes GetFishPrefab(FishType type) => kinds[type];

    /// <summary>
    /// Ignores a running boost, unlike GetFishAtDW.
    /// </summary>
    public FishAttributes GetFishPrefabAtDW(int dwLvl) => GetFishPrefab(GetFishTypeAtDW(dwLvl));

    public FishAttributes GetFishPrefabAtCurrentDW() => GetFishPrefabAtDW(DWHelper.CurrentDWLevel);

    /// <summary>
    /// Gives null for a type without a record, where GetFishPrefab throws.
    /// </summary>
    public Sprite? GetFishIcon(FishType type) => kinds.GetValueOrDefault(type)?.FishIcon;

    public WaterEffect GetWaterEffect() => waterEffectPool.GetObject();

    protected override void OnCreate()
    {
        foreach (var kind in FishPrefabs)
        {
            kinds.Add(kind.FishType, kind);
            fishPools.Add(kind.FishType, new FishPool(kind, Node.Add(new Node($"{kind}-Fishes"))));
        }

        waterEffectPool = new WaterEffectPool(Node.Add(new Node("Pool-WaterEffects")), WaterEffectsAtStart);
    }

    protected override void OnStart() => SkillManager.Instance.PrestigeSkill.OnSkillLevelUp += (_, _) =>
    {
        foreach (var pool in fishPools.Values)
            pool.ReturnAll();
    };
}
