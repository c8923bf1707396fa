/*
 * Gives and takes resources in three steps: GiveResource or TakeResource checks the amount, Change
 * applies it, and NotifyResourceChanged tells the skills, the items and then the event's
 * listeners. Cash, skill points and crown experience live in fields that are loaded and saved
 * here, while gems are held by the store. OnCreate subscribes to level changes, loads the save and
 * opens the store. OnStart then adds the income from fish and the first free spin, and OnFrame
 * pays the passive income once a second.
 */
namespace Tidewhisker.Game;

/// <summary>
/// The one owner of cash, gems, skill points and crown experience. It charges level-ups and pays the steady income.
/// </summary>
[StartsAfter(typeof(MarketPackage), typeof(ItemManager), typeof(SkillManager), typeof(Offline_Manager))]
public sealed partial class ResourceManager : Component, ISingleton
{
    /// <summary>
    /// SaveCash and LoadSavedCash share these keys, so changing one cuts existing saves off from
    /// that value. Gems have no key, because their balance is the store's.
    /// </summary>
    const string CashKey = "KEY_CASH_VALUE";
    const string SkillPointsKey = "KEY_SKILLPOINT_VALUE";
    const string CrownExpKey = "KEY_CROWNEXP_VALUE";
    const string ReceivedStartingKey = "KEY_HAS_RECEIVED_STARTING";

    readonly EconomySettings settings = Content.Settings<EconomySettings>();

    BigInteger availableCash;
    int availableSkillPoints;
    int availableCrownExp;
    bool hasReceivedStartingResources;
    float passiveGainCashTimer;
    (BigInteger Increase, int Gain, BigInteger Income) passiveIncome;

    /// <summary>
    /// With the amount and the new total. The amount is positive for a spend too, except that a change of gems is
    /// first announced by the store, signed, and then again by this manager.
    /// </summary>
    public event Action<ResourceType, BigInteger, BigInteger>? OnResourceChanged;

    /// <summary>
    /// An unlisted type reads as 0, so TakeResource refuses any positive amount of it.
    /// </summary>
    public BigInteger GetResourceAmount(ResourceType type) => type switch
    {
        ResourceType.Cash => availableCash,
        ResourceType.Gems => StoreManager.GetItemBalance(FishStoreAssets.CURRENCY_ITEM_ID),
        ResourceType.SkillPoints => availableSkillPoints,
        ResourceType.CrownExp => availableCrownExp,
        _ => 0,
    };

    public void GiveResource(ResourceType type, BigInteger amount)
    {
        // Negative amounts are dropped here, so this method can't be used to spend. An amount of 0
        // passes on to Change but is not announced.
        if (amount < 0)
            return;

        Change(type, amount);
        if (amount > 0)
            NotifyResourceChanged(type, amount, GetResourceAmount(type));
    }

    /// <summary>False, and nothing is taken, when there is not enough.</summary>
    public bool TakeResource(ResourceType type, BigInteger amount)
    {
        // Something that costs nothing always succeeds, with no change and no event.
        if (amount <= 0)
            return true;
        if (GetResourceAmount(type) < amount)
            return false;

        Change(type, -amount);
        // Change gets the signed amount, but listeners get its size: taking 30 from 100 cash
        // announces 30 and a total of 70.
        NotifyResourceChanged(type, amount, GetResourceAmount(type));
        return true;
    }

    public void GiveGems(BigInteger amount, ResourceChangeData change) => GiveResource(ResourceType.Gems, amount);

    public bool TakeGems(int amount, ResourceChangeData change) => TakeResource(ResourceType.Gems, amount);

    public void GiveSkillPoints(int amount, ResourceChangeData change) =>
        GiveResource(ResourceType.SkillPoints, amount);

    public void GiveCrownExp(int amount, ResourceChangeData change) => GiveResource(ResourceType.CrownExp, amount);

    public int GetFreeSpinAmount() => settings.FreeSpinSkill.CurrentLevel;

    /// <summary>Free spins do not add up: one is the most a player holds.</summary>
    public void GiveFreeSpin() => settings.FreeSpinSkill.SetCurrentLevel(1, LevelChange.Initialization);

    /// <summary>Adds what was saved to what is held. After a tournament that is only the cash.</summary>
    public void LoadSavedCash(bool isFromTournament)
    {
        GiveResource(ResourceType.Cash, EncryptedPlayerPrefs.GetNumber(CashKey, BigInteger.Zero));
        if (isFromTournament)
            return;

        GiveResource(ResourceType.SkillPoints, EncryptedPlayerPrefs.GetInt(SkillPointsKey));
        GiveResource(ResourceType.CrownExp, EncryptedPlayerPrefs.GetInt(CrownExpKey));
        hasReceivedStartingResources = EncryptedPlayerPrefs.GetInt(ReceivedStartingKey) != 0;
    }

    public void SaveCash()
    {
        EncryptedPlayerPrefs.SetNumber(CashKey, availableCash);
        EncryptedPlayerPrefs.SetInt(SkillPointsKey, availableSkillPoints);
        EncryptedPlayerPrefs.SetInt(CrownExpKey, availableCrownExp);
        EncryptedPlayerPrefs.SetInt(ReceivedStartingKey, hasReceivedStartingResources ? 1 : 0);
    }

    protected override void OnCreate()
    {
        SkillManager.Instance.OnSkillLevelChanged += ChargeFor;
        Offline_Manager.Instance.OnAFKCashCollected += (amount, _) => GiveResource(ResourceType.Cash, amount);
        ItemManager.Instance.OnItemLevelChanged += (item, change, _, _) => ChargeFor(item, change);
        // Has to happen before OnStart, which reads the loaded flag to decide on the free spin.
        LoadSavedCash(isFromTournament: false);
        OpenStore();
        // A saved cash of 0 is not announced by GiveResource, so the opening total is sent here in
        // any case.
        NotifyResourceChanged(ResourceType.Cash, 0, availableCash);
    }

    protected override void OnStart()
    {
        Base_GameCatcher.OnFishCollected += fish => GiveResource(ResourceType.Cash, fish.GetValue(isAfk: false));
        if (!hasReceivedStartingResources)
            GiveFreeSpin();
        // Set whether or not the spin was just given, and written by SaveCash, so a later start
        // from that save gives no second one.
        hasReceivedStartingResources = true;
    }

    protected override void OnFrame()
    {
        if (!TlxHelper.HasSecondsPassed(1, ref passiveGainCashTimer))
            return;

        // A product of big integers is a new one, and the income is the same second after second.
        var increase = ValueModifier.GetTotalValueIncrease();
        var gain = ValueModifier.WholeTotalOf<Skills.PassiveCashGain>();
        if (increase != passiveIncome.Increase || gain != passiveIncome.Gain)
            passiveIncome = (increase, gain, increase * gain);
        // With an increase of 6 and a gain of 5 this pays 30 each time. Without a passive gain the
        // income is 0, and GiveResource then notifies nobody.
        GiveResource(ResourceType.Cash, passiveIncome.Income);
    }

    protected override void OnSave() => SaveCash();

    /// <summary>
    /// Applies a signed amount without checking funds or notifying; GiveResource and TakeResource
    /// do both around it.
    /// </summary>
    void Change(ResourceType type, BigInteger by)
    {
        switch (type)
        {
            case ResourceType.Cash:
                availableCash += by;
                break;
            // The store is given positive counts, so a spend has its own case: -30 becomes
            // TakeItem with 30. Amounts beyond the int range are clamped to int.MaxValue.
            case ResourceType.Gems when by < 0:
                StoreManager.TakeItem(FishStoreAssets.CURRENCY_ITEM_ID, int.CreateSaturating(-by));
                break;
            case ResourceType.Gems:
                StoreManager.GiveItem(FishStoreAssets.CURRENCY_ITEM_ID, int.CreateSaturating(by));
                break;
            case ResourceType.SkillPoints:
                // The sum is worked out as a BigInteger and only then clamped, so it can't wrap:
                // 2147483647 plus 1 stays 2147483647.
                availableSkillPoints = int.CreateSaturating(availableSkillPoints + by);
                break;
            case ResourceType.CrownExp:
                availableCrownExp = int.CreateSaturating(availableCrownExp + by);
                break;
        }
    }

    void NotifyResourceChanged(ResourceType type, BigInteger amountAdded, BigInteger total)
    {
        // Skills and items get the new total first, so they have already handled it when the
        // event's listeners run.
        SkillManager.Instance.OnSkillCostResourceChanged(type, total);
        ItemManager.Instance.OnResourceChanged(type, total);
        OnResourceChanged?.Invoke(type, amountAdded, total);
    }

    /// <summary>
    /// Called after a skill's level has changed. Only LevelUp and HardReset cost anything, so the
    /// free spin, set with Initialization, and the end of the wheel's bonus, a SoftReset, are not
    /// charged.
    /// </summary>
    void ChargeFor(Skill skill, LevelChange change)
    {
        var currency = skill.Info.PurchaseWith;
        if (change == LevelChange.LevelUp)
            TakeResource(currency, skill.CostForCurrentLevelUp);
        else if (change == LevelChange.HardReset && currency == ResourceType.Cash)
            TakeResource(ResourceType.Cash, availableCash);
    }

    void ChargeFor(Item item, LevelChange change)
    {
        // Items are charged in gems, and only for a level-up; other level changes, resets
        // included, leave the balance alone.
        if (change == LevelChange.LevelUp)
            TakeResource(ResourceType.Gems, item.TotalGemsRequiredForCurrentLevel);
    }
}
