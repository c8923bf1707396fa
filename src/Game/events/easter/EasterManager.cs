/*
 * Runs the Easter egg hunt and the sale of its basket. A routine calls UpdateHunt about once a
 * second, which either sets the hunt up (counts the day, hides the eggs due, posts the
 * notification) or takes it down. A collected egg comes in through MarkAsFound, which notes it as
 * found and unpaid and plays the opening scene, after which PayEgg grants its content. The number
 * of eggs found also sets the basket's price. OnCreate loads the saved state before OnStart uses
 * it, and OnSave writes it back.
 */
namespace Tidewhisker.Game;

/// <summary>Hides an egg for each day played at Easter, and sells a basket that each find makes cheaper.</summary>
[StartsAfter(typeof(InnerGameNotifyManager))]
public sealed class EasterManager(IReadOnlyDictionary<EggPlace, Node> easterEggsLocations, Node canvasTarget)
    : Component, ISingleton
{
    const string KEY_EASTER_EGGS_FOUND_IDS = "KEY_EASTER_EGGS_FOUND_IDS";
    const string KEY_EASTER_EGGS_UNPAID_IDS = "KEY_EASTER_EGGS_UNPAID_IDS";
    const string KEY_EASTER_CURRENT_DAY = "KEY_EASTER_CURRENT_DAY";
    const string KEY_EASTER_DAY_COUNTER = "KEY_EASTER_DAY_COUNTER";
    const string KEY_EASTER_HAS_UNLOCKED_BIG_REWARD = "KEY_EASTER_HAS_UNLOCKED_BIG_REWARD";
    const string contentId_easterBasket = "contentId_easterBasket";

    readonly EasterSettings settings = Content.Settings<EasterSettings>();
    /// <summary>
    /// The eggs now in the scenes, by id. An id in here is not in eggsFoundIds: it is added only
    /// while unfound, and MarkAsFound moves it over.
    /// </summary>
    readonly Dictionary<int, Base_GameEasterEgg> instantiatedEggs = [];
    List<int> eggsFoundIds = [];

    // Found, but not yet through their opening scene.
    List<int> eggsUnpaidIds = [];

    /// <summary>
    /// The day of the month on which dayCounter last went up. It loads as -1 when nothing is saved,
    /// which matches no day, so the first day counts as new.
    /// </summary>
    int currentDay;
    /// <summary>
    /// Days on which the hunt was active in play, and so the number of eggs released: ids 0 to
    /// dayCounter - 1, up to MaxEggsCount.
    /// </summary>
    int dayCounter;
    INotifyEasterEvent? easterEventIgn;

    public int MaxEggsCount => settings.Eggs.Count;
    public int EggsFoundCount => eggsFoundIds.Count;
    public bool HasUnlockedBigReward { get; private set; }
    public EasterBasketRewardContent BasketContent => settings.BasketContent;
    public bool IsNewDay => currentDay != TimeManager.Instance.RealNow.Day;
    /// <summary>
    /// Buying the basket does not end the hunt while eggs are left, nor does finding the last egg
    /// while the basket is unsold.
    /// </summary>
    public bool ShouldEventBeActive => IsEasterPeriod && (!HasUnlockedBigReward || EggsFoundCount < MaxEggsCount);

    /// <summary>
    /// With prices of 500, 400 and 300, no eggs cost 500 and five eggs use index Min(5, 2) = 2, so
    /// 300. An empty list would fail here, which is why the settings check demands a price.
    /// </summary>
    public int CostToUnlockRemaining =>
        settings.BasketPrices[Math.Min(EggsFoundCount, settings.BasketPrices.Count - 1)];

    public int SecondsLeftOnEvent => settings.Availability.SecondsLeft;

    bool IsEasterPeriod => TimeManager.Instance.IsWithinPeriod(settings.Availability);

    public EasterEggTemplate GetEggPrefab(int eggIndex) => settings.Eggs[eggIndex];

    public IReadOnlyList<int> GetEggsFoundIndexes() => eggsFoundIds;

    public void MarkAsFound(Base_GameEasterEgg egg)
    {
        var id = egg.EggId;
        // Removing doubles as the test: an egg already collected or taken down is no longer
        // listed, so it cannot count twice.
        if (!instantiatedEggs.Remove(id))
            return;

        eggsFoundIds.Add(id);
        // Noted before the scene plays, so that once saved, an egg whose scene was cut short is
        // paid by OnStart.
        eggsUnpaidIds.Add(id);
        canvasTarget.Add(EggOpeningLayout.Build(egg.Template)).Init(() => PayEgg(id));
        EncryptedPlayerPrefs.Save();
    }

    /// <summary>Buys the basket, unless it is bought already, no longer on sale or too dear.</summary>
    public bool UnlockBigReward()
    {
        const ResourceChangeReason reason = ResourceChangeReason.UnlockEasterBasket;
        var (resources, price, gems) = (ResourceManager.Instance, CostToUnlockRemaining, BasketContent.GemAmount);
        var payment = ResourceChangeData.Spend(contentId_easterBasket, price, ResourceType.Gems, reason);
        // TakeGems comes last because it takes the payment; the tests before it must have passed
        // by then.
        if (HasUnlockedBigReward || !IsEasterPeriod || !resources.TakeGems(price, payment))
            return false;

        PurchaseCrewMemberHandler.Instance.GetCrewMember(BasketContent.Crew, reason);
        BasketContent.Item.ChangeItemAmount(1, reason);
        resources.GiveGems(gems, ResourceChangeData.Earn(contentId_easterBasket, gems, ResourceType.Gems, reason));
        HasUnlockedBigReward = true;
        // If the eggs are all found, the purchase ends the hunt, and this takes it down without
        // waiting for the routine.
        UpdateHunt();
        EncryptedPlayerPrefs.Save();
        return true;
    }

    protected override void OnCreate()
    {
        currentDay = EncryptedPlayerPrefs.GetInt(KEY_EASTER_CURRENT_DAY, -1);
        dayCounter = EncryptedPlayerPrefs.GetInt(KEY_EASTER_DAY_COUNTER);
        HasUnlockedBigReward = EncryptedPlayerPrefs.GetInt(KEY_EASTER_HAS_UNLOCKED_BIG_REWARD) == 1;
        (eggsFoundIds, eggsUnpaidIds) = (LoadIds(KEY_EASTER_EGGS_FOUND_IDS), LoadIds(KEY_EASTER_EGGS_UNPAID_IDS));
    }

    protected override void OnStart()
    {
        InnerGameNotifyManager.Instance.OnInGameNotificationRemoved += Notifications_OnRemoved;
        // Walks a copy, since PayEgg removes the id from the list.
        foreach (var id in eggsUnpaidIds.ToArray())
            PayEgg(id);
        StartRoutine(WatchTheDate());
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.E))
            TimeManager.Instance.UpdateRealNow(_ => UpdateHunt());
    }

    protected override void OnSave()
    {
        EncryptedPlayerPrefs.SetInt(KEY_EASTER_CURRENT_DAY, currentDay);
        EncryptedPlayerPrefs.SetInt(KEY_EASTER_DAY_COUNTER, dayCounter);
        EncryptedPlayerPrefs.SetInt(KEY_EASTER_HAS_UNLOCKED_BIG_REWARD, HasUnlockedBigReward ? 1 : 0);
        EncryptedPlayerPrefs.SetJson(KEY_EASTER_EGGS_FOUND_IDS, eggsFoundIds);
        EncryptedPlayerPrefs.SetJson(KEY_EASTER_EGGS_UNPAID_IDS, eggsUnpaidIds);
    }

    /// <summary>
    /// Drops repeated ids and those outside the egg list, which would fail in GetEggPrefab or lower
    /// the basket's price unearned. With 7 eggs, a saved 2, 2, 9 loads as just 2.
    /// </summary>
    List<int> LoadIds(string key) =>
        [.. (EncryptedPlayerPrefs.GetJson<int[]>(key) ?? []).Where(id => id >= 0 && id < MaxEggsCount).Distinct()];

    // The game may be left running for days, into the hunt and out of it.
    IEnumerable<Wait> WatchTheDate()
    {
        while (true)
        {
            UpdateHunt();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Can be repeated freely, because the steps on both sides check what is already done.
    /// </summary>
    void UpdateHunt()
    {
        if (!TryStartEggEvent())
            EndEggEvent();
    }

    bool TryStartEggEvent()
    {
        // A tournament takes the eggs down too. They return afterwards, as the day count and the
        // found ids are kept.
        if (!ShouldEventBeActive || TournamentManager.Instance.IsInsideTournament)
            return false;
        // Skipped days release nothing: playing on the 3rd, 4th and 7th gives a count of 3 and the
        // eggs 0, 1 and 2.
        if (IsNewDay)
        {
            (dayCounter, currentDay) = (dayCounter + 1, TimeManager.Instance.RealNow.Day);
            EncryptedPlayerPrefs.Save();
        }

        // Goes over the eggs from 0 and not just the newest, so that those still unfound come back
        // after a restart or a tournament.
        for (var id = 0; id < Math.Min(dayCounter, MaxEggsCount); id++)
        {
            if (!eggsFoundIds.Contains(id) && !instantiatedEggs.ContainsKey(id))
                instantiatedEggs[id] = easterEggsLocations[GetEggPrefab(id).Place].Add(EggLayout.Hidden(id));
        }

        // Null before the first post and again once the notification is removed, so a running hunt
        // posts it anew.
        if (easterEventIgn is null)
        {
            Log.Info("It is now EASTER!!!");
            easterEventIgn = InnerGameNotifyManager.Instance.Create(new INotifyEasterEvent());
        }
        return true;
    }

    /// <summary>
    /// Also runs repeatedly while there is no hunt, and then finds nothing to clear. The
    /// notification field is reset by Notifications_OnRemoved, not here.
    /// </summary>
    void EndEggEvent()
    {
        easterEventIgn?.SetExpiration(0);
        foreach (var egg in instantiatedEggs.Values)
            egg.Node.Destroy();
        instantiatedEggs.Clear();
    }

    /// <summary>
    /// Reached from the end of the opening scene and, for eggs left unpaid, from OnStart, even when
    /// Easter is over.
    /// </summary>
    void PayEgg(int id)
    {
        eggsUnpaidIds.Remove(id);
        GetEggPrefab(id).Content.Grant($"egg_{id}");
        UpdateHunt();
        EncryptedPlayerPrefs.Save();
    }

    void Notifications_OnRemoved(InnerGameNotify removed)
    {
        if (removed == easterEventIgn)
            easterEventIgn = null;
    }
}
