namespace Tidewhisker.Game;

/// <summary>Keeps the chests that wait to be opened, and deals the cards of those that are.</summary>
[StartsAfter(typeof(InnerGameNotifyManager))]
public sealed class ChestManager : Component, ISingleton
{
    const string KEY_RECEIVED_CHESTS = "KEY_RECEIVED_CHESTS";
    const int GiftChestIndex = 2;

    List<RecievedChest> receivedChests = [];

    /// <summary>With one entry for each card. The copies have been added already.</summary>
    public event Action<ItemChest, List<Item>>? OnChestOpened;

    public IReadOnlyList<ItemChest> AvailableChests { get; } = Content.All<ItemChest>();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<RecievedChest> ReceivedChests => receivedChests;

    public ItemChest? GetChestById(string id) => AvailableChests.FirstOrDefault(chest => chest.Id == id);

    public void OpenChest(ItemChest chest)
    {
        var cards = chest.GetRandomCardRarities()
            .ConvertAll(rarity => Rng.Pick(ItemManager.Instance.GetItemsWith(rarity, includeHolidayItems: false)));
        foreach (var (item, count) in cards.DistinctAndCount())
            item.ChangeItemAmount(count, ResourceChangeReason.ItemChestOpen);
        EncryptedPlayerPrefs.Save();
        OnChestOpened?.Invoke(chest, cards);
    }

    public void OpenChest(RecievedChest recievedChest)
    {
        if (GetChestById(recievedChest.ChestId) is { } chest && receivedChests.Remove(recievedChest))
            OpenChest(chest);
    }

    public void CreateReceivedChest(ItemChest? chest)
    {
        if (chest is null)
            return;
        var received = new RecievedChest { ChestId = chest.Id };
        receivedChests.Add(received);
        CreateChestIGN(received);
        EncryptedPlayerPrefs.Save();
    }

    public void CreateChestFromSettings(ChestSpawnSettings settings) => CreateReceivedChest(settings.Chest);

    /// <summary>The rival's gift to a new player.</summary>
    public void RecieveChest() => CreateReceivedChest(AvailableChests[GiftChestIndex]);

    public void CreateChestIGNs() => receivedChests.ForEach(CreateChestIGN);

    public void SaveChests() => EncryptedPlayerPrefs.SetJson(KEY_RECEIVED_CHESTS, receivedChests);

    protected override void OnCreate() => receivedChests =
        [.. EncryptedPlayerPrefs.GetJson<RecievedChest?[]>(KEY_RECEIVED_CHESTS)?.OfType<RecievedChest>() ?? []];

    protected override void OnStart() => CreateChestIGNs();

    protected override void OnSave() => SaveChests();

    // A chest of a kind that the content no longer has stays in the save, but takes no room in the side list.
    void CreateChestIGN(RecievedChest received)
    {
        if (GetChestById(received.ChestId) is not null)
            InnerGameNotifyManager.Instance.Create(new INotifyItemChest { Chest = received });
    }
}
