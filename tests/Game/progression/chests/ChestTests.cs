/*
 * Checks what opening a chest costs, which rarities it draws and how its opening is shown. The
 * first two tests question a chest built by the Chest helper, without a session; the other two
 * open real chests by tapping and compare gems or item copies with what was shown and charged.
 */
namespace Tidewhisker.Tests;

public class ChestTests
{
    static BigInteger Gems => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
    static int Copies => ItemManager.Instance.AllItems.Sum(item => item.CurrentItemAmount);

    /// <summary>
    /// The price falls in proportion over 3600 s and is rounded up: at 3599 s, 30 × 1 / 3600 still
    /// costs 1 gem. Times below zero or past the end are held to 30 and 0.
    /// </summary>
    [Theory]
    [InlineData(-500, 30)]
    [InlineData(1800, 15)]
    [InlineData(3599, 1)]
    [InlineData(3600, 0)]
    [InlineData(int.MaxValue, 0)]
    public void Opening_early_gets_cheaper_over_the_wait(int seconds, int price) =>
        Assert.Equal(price, Chest(cards: 3, maxEpic: 0).GetCostToUnlock(seconds));

    /// <summary>
    /// With one card asked for, both guaranteed ones still come out. With five and two epics
    /// allowed, the rolls give Epic twice, then hit the cap and fall to Common, not Rare.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Common Rare")]
    [InlineData(4, 0, "Common Rare Common Common")]
    [InlineData(5, 2, "Common Rare Epic Epic Common")]
    public void Guaranteed_cards_come_first_and_rolls_past_a_cap_are_common(int cards, int maxEpic, string expected) =>
        Assert.Equal(expected, string.Join(' ', Chest(cards, maxEpic).GetRandomCardRarities()));

    [Fact]
    public void A_chest_keeps_its_wait_over_a_crash_and_pays_once_even_if_the_show_is_cut_short()
    {
        using var game = new GameSession();
        var chest = Content.Get<ItemChest>("golden");
        game.Play("skip-tutorial \n give gems 100 \n give-chest golden \n wait 1");
        // Half the wait passes while the game is down, which is why half the base price is due
        // below.
        game.Crash(chest.UnlockTimeInSeconds / 2);
        game.Play("wait 2 \n tap @chestIcon \n wait 1");
        var (gems, button) = (Gems, Screen.Locate("@openChest"));
        var dialog = (INotifyItemChestDialog)DialogInteractionHandler.Instance.ActiveDialogs[^1];

        // Three attempts to open, two by tap and one by call, must charge once and give the cards
        // once.
        game.Tap(button);
        game.Tap(button);
        dialog.OpenChest();
        var (copies, held) = (Copies, Gems);
        game.Play("crash 0 \n wait 2");

        Assert.InRange(copies, chest.MinItemAmount, chest.MaxItemAmount);
        Assert.Equal(gems - chest.CostToUnlockBase / 2, held);
        Assert.Equal((copies, held), (Copies, Gems));
        Assert.False(Screen.CanPress("@chestIcon"));
    }

    [Fact]
    public void Without_gems_the_player_waits_and_then_sees_every_card_with_the_rarest_last()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n give-chest dragon \n wait 2 \n tap @chestIcon \n wait 1");
        Assert.False(Screen.Offers("openChest"));
        game.Clock.Advance(TimeSpan.FromSeconds(Content.Get<ItemChest>("dragon").UnlockTimeInSeconds));
        game.Play("wait 0.1 \n tap @openChest \n tap @chestOpening \n wait 1.2");

        List<Rarity> seen = [];
        while (Screen.CanPress("@chestOpening"))
        {
            seen.Add(ItemManager.Instance.AllItems.Single(item => Screen.Texts.Contains(item.Title)).Rarity);
            game.Play("tap @chestOpening \n wait 0.4");
        }

        Assert.Equal(Copies, seen.Count);
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(Rarity.Epic, seen[^1]);
    }

    /// <summary>
    /// Equal minimum and maximum fix the number of cards, and chances of 100 leave only the caps to
    /// decide a roll.
    /// </summary>
    static ItemChest Chest(int cards, int maxEpic) => new()
    {
        ChestName = "",
        Tier = 0,
        Icon = null!,
        OpenIcon = null!,
        MinItemAmount = cards,
        MaxItemAmount = cards,
        MinCommon = 1,
        MinRare = 1,
        MaxRare = 9,
        MaxEpic = maxEpic,
        RareChance = 100,
        EpicChance = 100,
        CostToPurchase = 0,
        CostToUnlockBase = 30,
    };
}
