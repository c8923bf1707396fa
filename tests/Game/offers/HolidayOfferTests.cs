/*
 * Tests offers that are sold only in a season: when they reach the shelf, when they are announced,
 * what they hand over and when they leave. StartBefore opens a session half a minute before an
 * offer's window, and PlayPast then carries the clock over an opening or a closing, with a check
 * just before it. Dates are in the player's local time, so the window tests run west of UTC, at
 * UTC and east of it. Purchases are followed by a crash, so that the checks see what was saved.
 */
using static Tidewhisker.Tests.OfferSession;

namespace Tidewhisker.Tests;

public sealed class HolidayOfferTests
{
    /// <summary>
    /// A day on which the game announces no holiday offer of its own; the test with two made-up
    /// offers expects to find only those.
    /// </summary>
    static readonly DateTime quietDay = new(2026, 9, 8);

    /// <summary>
    /// Three packs in three zones, which makes nine cases.
    /// </summary>
    public static MatrixTheoryData<string, int> PacksAndZones => InEachZone("valentine", "easter", "holly");

    [Theory]
    [MemberData(nameof(PacksAndZones))]
    public void A_holiday_pack_sells_once_in_its_window_and_again_next_year(string name, int utcOffset)
    {
        using var game = StartBefore(name, utcOffset, out var offer);
        var (opening, pack) = (offer.Availability.GetAvailableDate(), (CrewAndItemsPack)offer.BehaviourToInstantiate);
        game.PlayPast(opening, () => Assert.False(IsOnShelf(name)));
        var closing = offer.Availability.GetExpireDate();
        // Taken before the purchase: the gems held plus those of the pack, one more cat level, and
        // just the pack's items, since a new session holds no copies.
        var expected = (Gems + pack.GemAmountInOffer, CatLevels + 1, pack.Items.Sum(each => each.Amount));

        game.OpenOffer(name);
        game.CancelThenBuy(name, offer.ItemId);
        game.Crash();
        Assert.Equal(expected, (Gems, CatLevels, ItemCopies));
        Assert.False(IsOnShelf(name));

        // Stops once outside the season before going on to the next year, so the game sees the old
        // window closed before the new one opens.
        game.RestartAt(opening.AddMonths(2));
        game.RestartAt(opening.AddYears(1));
        Assert.True(IsOnShelf(name) && IsAnnounced(name));
        game.PlayPast(closing.AddYears(1), () => Assert.True(IsOnShelf(name)));
        Assert.False(IsOnShelf(name) || IsAnnounced(name));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void An_offer_is_announced_once_a_season_and_leaves_the_shelf_as_its_window_closes(int utcOffset)
    {
        using var game = StartBefore("valentine", utcOffset, out var offer);
        var (opening, closing) = (offer.Availability.GetAvailableDate(), offer.Availability.GetExpireDate());
        game.RestartAt(opening);
        // The offer was announced at the restart before this one. Starting again in the same
        // season must keep it on the shelf but not announce it a second time.
        game.Restart();
        Assert.Equal((true, false), (IsOnShelf("valentine"), IsAnnounced("valentine")));

        game.RestartAt(closing.AddDays(1));
        game.RestartAt(closing.AddYears(1).AddMinutes(-1));
        game.OpenOffer("valentine");
        // The shop stays open while the window closes, so the offer has to vanish from a screen in
        // view and not only when the shop is next built.
        game.PlayPast(closing.AddYears(1), () => Assert.True(IsOnShelf("valentine") && Screen.Offers("buy-valentine")));
        Assert.False(IsOnShelf("valentine") || IsAnnounced("valentine") || Screen.Offers("buy-valentine"));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(8)]
    public void The_firework_pack_sells_for_gems_beyond_the_usual_limit_all_through_its_window(int utcOffset)
    {
        using var game = StartBefore("firework-pack", utcOffset, out var offer);
        var closing = offer.Availability.GetExpireDate();
        Assert.False(IsOnShelf("firework-pack"));
        var pack = (FireworkPack)offer.BehaviourToInstantiate;
        var (firework, count) = (pack.FireworkConsumableToGrant, pack.FireworkAmount);
        // The session began thirty seconds before the opening, so 31 seconds lead into the window.
        // The gems given are one short of the price.
        game.Play($"wait 31 \n give gems {offer.GemCost - 1} \n open-shop");
        // Fills the stock up to its usual limit first, so that the purchase has to go beyond it.
        ConsumableManager.Instance.Grant(firework, firework.MaxAmount, ResourceChangeReason.ForTesting, false);
        var held = ConsumableManager.Instance.GetAmount(firework);
        game.TapInShop("buy-firework-pack");
        Assert.True(Screen.Offers("buy-3000gem"));

        // Adds to the gems already held and so makes up the exact price; the purchase must leave
        // zero.
        game.Play("give gems 1");
        game.TapInShop("buy-firework-pack");
        game.Crash();

        Assert.Equal((0, held + count), (Gems, ConsumableManager.Instance.GetAmount(firework)));
        game.PlayPast(closing, () => Assert.True(IsOnShelf("firework-pack")));
        Assert.False(IsOnShelf("firework-pack"));
    }

    /// <summary>
    /// The counts fit shares of seven, two and one tenths, each rounded by itself with halves going
    /// up. A count of 5 gives 3.5, 1 and 0.5, thus 4, 1 and 1, so the three can add up to more than
    /// the count.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 1, 0)]
    [InlineData(5, 4, 1, 1)]
    [InlineData(10, 7, 2, 1)]
    public void The_calendar_pack_shares_its_count_among_the_rarities(int count, int common, int rare, int epic) =>
        Assert.Equal([common, rare, epic],
            new[] { Rarity.Common, Rarity.Rare, Rarity.Epic }.Select(rarity => CalendarPack.CountOf(rarity, count)));

    [Fact]
    public void The_calendar_pack_hands_over_exactly_what_its_present_will_show()
    {
        using var game = StartAt(quietDay);
        var offer = Content.Get<HolidayOffer>("advent-calendar");
        List<DailyGiftContent> shown = [];
        // Builds the card directly under a node of the canvas, because the offer is out of season
        // and not on the shelf.
        var card = (AdventCalendarOfferContent)offer.Instantiate(Stage.Current.Canvas.Find("reveals")!, null);
        // Collects what the present reveals in a list of the test's own, which outlives the crash
        // below and can be compared with the saved balances.
        card.OnOpened += shown.Add;
        game.Step();
        game.CancelThenBuy("advent-calendar", offer.ItemId);
        Assert.False(Screen.CanPress("@buy-advent-calendar"));
        game.Crash();
        var gift = Assert.Single(shown);
        Assert.Equal((gift.Gems, gift.Items.Values.Sum()), (Gems, ItemCopies));
    }

    [Fact]
    public void Each_offer_that_ends_takes_its_own_notification_with_it()
    {
        using var game = StartAt(quietDay);
        var model = Content.Get<HolidayOffer>("valentine");
        // Makes an offer that opens on the quiet day and lasts the given number of days, with its
        // looks and contents borrowed from a real one.
        HolidayOffer OpenFor(string name, int days) => new()
        {
            AssetName = name,
            Title = model.Title,
            Picture = model.Picture,
            Color = model.Color,
            ItemId = model.ItemId,
            BehaviourToInstantiate = model.BehaviourToInstantiate,
            Availability = new DayAndMonthAvailability
            {
                DayOfMonth = quietDay.Day,
                MonthOfYear = quietDay.Month,
                DurationInSeconds = days * 86400,
            },
        };
        // The brief one is announced first, so the other is the newest when the brief one ends.
        var (brief, lasting) = (OpenFor("brief", 1), OpenFor("lasting", 3));
        game.Stage.Canvas.Add(new Node("second-shelf").With(new HolidayOfferManager(new Node(), [brief, lasting])));
        game.Wait(1);
        Assert.Equal([brief, lasting], Announced());

        // One day away ends the brief offer, while the lasting one has about two days left.
        // Removing the newest notification instead of the offer's own would leave the wrong one
        // here.
        game.Play("away 86400 \n wait 1");
        Assert.Equal([lasting], Announced());

        static IEnumerable<HolidayOffer> Announced() => InnerGameNotifyManager.Instance.ActiveNotifications
            .OfType<INotifyHolidayOffer>().Select(each => each.Offer);
    }

    /// <summary>
    /// The first session serves only to ask for the opening date and is closed before the second
    /// starts. The offer is then looked up again, so that the caller holds the one belonging to the
    /// running session.
    /// </summary>
    static GameSession StartBefore(string name, int utcOffset, out HolidayOffer offer)
    {
        DateTime opening;
        using (StartAt(quietDay))
            opening = Content.Get<HolidayOffer>(name).Availability.GetAvailableDate();
        var game = StartAt(opening.AddMinutes(-0.5), utcOffset);
        offer = Content.Get<HolidayOffer>(name);
        return game;
    }
}
