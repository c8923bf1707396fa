namespace Tidewhisker.Game;

/// <summary>A piece of equipment. Copies of it and gems raise its level, and it works only while it is worn.</summary>
[ContentFile("items")]
public sealed class Item : ScriptableObjectWithId, ISelfChecking
{
    const int MostCopiesPerLevel = 20;
    const int HighestPriceExponent = 30;

    /// <summary>With the copies that the next level needs, and the gems that this one cost.</summary>
    public event Action<Item, LevelChange, int, int>? OnItemLevelUp;

    /// <summary>The new amount, then the old.</summary>
    public event Action<Item, int, int, ResourceChangeReason>? OnItemAmountChanged;

    public event Action<Item, bool>? OnItemUpgradeAvailabilityChanged;
    public event Action<Item, ItemEquipState>? OnItemEquipStateChanged;

    public required string Title { get; init; }
    public required string Description { get; init; }
    public required Sprite Icon { get; init; }
    public required Rarity Rarity { get; init; }
    public int MaxLevel { get; init; } = 1;

    /// <summary>Never found in a chest.</summary>
    public bool IsHolidayItem { get; init; }

    public IReadOnlyList<SkillBehaviour> SkillBehaviours { get; init; } = [];
    public IReadOnlyList<Base_ItemCustomLogicOperation> CustomLogics { get; init; } = [];

    public int CurrentLevel => Record.Level;
    public int CurrentItemAmount => Record.Amount;
    public bool IsEquipped => Record.IsEquipped;

    public Sprite ItemRarityBg => Skin.Tile(Rarity.Color);
    public Color IconBgColor => Rarity.Color.Lighter(0.72f);
    public int NextLevel => CurrentLevel + 1;
    public bool IsUnlocked => CurrentLevel > 0;
    public bool IsOwned => IsUnlocked || CurrentItemAmount > 0;
    public bool IsMaxLevel => CurrentLevel >= MaxLevel;
    public int TotalItemAmountRequiredForNextLevel => Math.Min(PowerOfTwo(CurrentLevel), MostCopiesPerLevel);
    public int TotalGemsRequiredForNextLevel => GetGemsRequiredForLevel(CurrentLevel);
    public int TotalGemsRequiredForCurrentLevel => GetGemsRequiredForLevel(CurrentLevel - 1);
    public bool HasEnoughItemAmountToLevelUp => CurrentItemAmount >= TotalItemAmountRequiredForNextLevel;
    public bool HasEnoughGemsToLevelUp => Record.KnownGems >= TotalGemsRequiredForNextLevel;

    /// <summary>Only the gems can still be missing.</summary>
    public bool IsReadyToLevelUp => HasEnoughItemAmountToLevelUp && !IsMaxLevel;

    // Made once: every checkpoint saves every item.
    string LevelKey => field ??= Id + "_current_level";
    string AmountKey => field ??= Id + "_current_amount";
    string EquippedKey => field ??= Id + "_is_equipped";

    // What the player has of it lives with the item manager. Where there is none, as before the main scene, nothing.
    ItemRecord Record => ItemManager.InstanceOrNull?.RecordOf(this) ?? new ItemRecord();

    ItemRecord Mine => ItemManager.Instance.RecordOf(this);

    /// <summary>Every key that the item is saved under.</summary>
    internal string[] SavedKeys => [LevelKey, AmountKey, EquippedKey];

    public int GetGemsRequiredForLevel(int level) => PowerOfTwo(level + (int)Rarity + 1);

    public void ChangeItemAmount(int amount, ResourceChangeReason reason)
    {
        var oldAmount = CurrentItemAmount;
        Mine.Amount = int.CreateSaturating(Math.Max(0, (long)oldAmount + amount));
        OnItemAmountChanged?.Invoke(this, CurrentItemAmount, oldAmount, reason);
    }

    /// <summary>Spends the copies. The gems are taken by the resource manager, when it hears of the level.</summary>
    public void TryLevelUp(Action<Item, bool>? levelUpCallback = null)
    {
        var succeeds = IsReadyToLevelUp && HasEnoughGemsToLevelUp;
        if (succeeds)
        {
            ChangeItemAmount(-TotalItemAmountRequiredForNextLevel, ResourceChangeReason.UpgradeItem);
            Mine.Level++;
            OnItemLevelUp?.Invoke(
                this, LevelChange.LevelUp, TotalItemAmountRequiredForNextLevel, TotalGemsRequiredForCurrentLevel);
        }
        levelUpCallback?.Invoke(this, succeeds);
    }

    public void Equip()
    {
        if (IsEquipped)
            return;
        Mine.IsEquipped = true;
        NotifyEquipState(ItemEquipState.Equipped);
        foreach (var logic in CustomLogics)
            logic.OnEquipped();
    }

    public void Unequip()
    {
        if (!IsEquipped)
            return;
        Mine.IsEquipped = false;
        NotifyEquipState(ItemEquipState.Unequipped);
        foreach (var logic in CustomLogics)
            logic.OnUnequipped();
    }

    public void NotifyEquipState(ItemEquipState state) => OnItemEquipStateChanged?.Invoke(this, state);

    public void OnResourceChanged(ResourceType type, BigInteger total)
    {
        if (type != ResourceType.Gems)
            return;
        var mine = Mine;
        mine.KnownGems = total;
        if (HasEnoughGemsToLevelUp == mine.WasUpgradeAvailable)
            return;
        mine.WasUpgradeAvailable = !mine.WasUpgradeAvailable;
        OnItemUpgradeAvailabilityChanged?.Invoke(this, mine.WasUpgradeAvailable);
    }

    public void UpdateCustomLogics()
    {
        for (var i = 0; i < CustomLogics.Count; i++)
            CustomLogics[i].Update(this);
    }

    public void Save()
    {
        EncryptedPlayerPrefs.SetInt(LevelKey, CurrentLevel);
        EncryptedPlayerPrefs.SetInt(AmountKey, CurrentItemAmount);
        EncryptedPlayerPrefs.SetInt(EquippedKey, IsEquipped ? 1 : 0);

        // By index, as every checkpoint comes here: an enumerator of the list would be made anew each time.
        for (var i = 0; i < CustomLogics.Count; i++)
            CustomLogics[i].Save();
    }

    public void Load()
    {
        var mine = Mine;
        mine.Level = EncryptedPlayerPrefs.GetInt(LevelKey);
        mine.Amount = EncryptedPlayerPrefs.GetInt(AmountKey);
        mine.IsEquipped = EncryptedPlayerPrefs.GetInt(EquippedKey) == 1;
    }

    public void Check(ContentCheck check)
    {
        check.That(check.Content.All<Item>().First(other => other.Id == Id) == this, "id", "is another item's id");
        check.That(MaxLevel >= 1 && MaxLevel + (int)Rarity <= HighestPriceExponent, "maxLevel", "is out of range");
        check.That(SkillBehaviours.Count <= BonusLines.MaxLines, "skillBehaviours", "are more than its dialog shows");
        check.That(SkillBehaviours.All(ComesOffCleanly), "skillBehaviours",
            "must add to the base or add a percentage of it, and not reduce one skill's cost: "
            + "nothing else is undone by unequipping");
    }

    static bool ComesOffCleanly(SkillBehaviour behaviour) => behaviour is
    {
        WritesBase: false,
        CalculationType: not AttrValueCalculationType.AddPercentOfCurrent,
        ChangeValue: not Skills.CostReduction,
    };

    static int PowerOfTwo(int exponent) => 1 << Math.Clamp(exponent, 0, HighestPriceExponent);
}
