/*
 * Checks how crown experience is granted by placement, how it turns into crown levels and skill
 * points, and how those points buy tree nodes and are refunded. The grant and location tests call
 * the code directly, while the others drive the screen with scripts and compare it with the
 * managers behind it. CrownLevel and Balance read those managers live, so a value needed for a
 * later comparison is captured first.
 */
using System.Text.Json.Nodes;

namespace Tidewhisker.Tests;

public class CrownTests
{
    const string CounterKey = "KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER";

    static Skill CrownLevel => SkillTreeManager.Instance.CrownLevelSkill;

    static int Balance(ResourceType type) => (int)ResourceManager.Instance.GetResourceAmount(type);

    static int Grant(GranterLocation location)
    {
        var change = new ResourceChangeData();
        CrownExpGranterManager.Instance.Grant(location, change);
        return change.Amount;
    }

    [Fact]
    public void Placements_grant_their_amounts_and_their_counts_survive_a_restart()
    {
        using var game = new GameSession();
        Assert.Equal(10, Grant(GranterLocation.Create(ADS_Placement.DoubleUp)));
        Assert.Equal(10, Balance(ResourceType.CrownExp));
        Assert.Equal(20000, Grant(GranterLocation.Create(InAppPurchase_Placement.GemPack_Whale)));
        Assert.Equal(0, Grant(GranterLocation.Create(InAppPurchase_Placement.SpecialOffer)));
        Assert.Equal(0, Grant(GranterLocation.Create(ADS_Placement.None)));
        Assert.Equal(0, Grant(GranterLocation.Create(ADS_Placement.SpinWheel))); // The first spin is free.

        game.Restart();
        Grant(GranterLocation.Create(ADS_Placement.DoubleUp));
        game.Away(1);

        var records = JsonNode.Parse(Preferences.Current.GetString(CounterKey))!.AsArray();
        // DoubleUp was granted once before and once after the restart, the whale pack once. The
        // three grants of 0 leave no record.
        Assert.Equal([2, 1], records.Select(record => (int)record!["Count"]!));
        // Comparing the text pins the stored property names, their order and the enum numbers; the
        // placement of the unused kind is stored as -1.
        Assert.Equal("""{"granterType":0,"adLocation":1,"iapLocation":-1}""", records[0]!["Location"]!.ToJsonString());
    }

    [Fact]
    public void Locations_are_told_apart_by_their_kind_and_that_kind_s_placement_alone()
    {
        var gemPack2 = GranterLocation.Create(InAppPurchase_Placement.GemPack_2);

        Assert.Equal(GranterLocation.Create(InAppPurchase_Placement.GemPack_2), gemPack2);
        Assert.NotEqual(GranterLocation.Create(InAppPurchase_Placement.GemPack_3), gemPack2);
        Assert.NotEqual(GranterLocation.Create((ADS_Placement)1), gemPack2);
        Assert.True(gemPack2 != null && (GranterLocation?)null == null);
        // A purchase location ignores its ad placement, so changing that leaves it equal.
        Assert.Equal(gemPack2 with { AdLocation = ADS_Placement.SpinWheel }, gemPack2);
        Assert.Equal(5, GranterLocation.Create(InAppPurchase_Placement.SpecialOffer_Starter).LocationTypeAsInt);

        // A location of an unknown kind equals nothing, not even its own copy. The empty with
        // expression makes that copy, so two separate objects are compared.
        var unknownKind = gemPack2 with { GranterType = (GranterType)2 };
        Assert.NotEqual(unknownKind with { }, unknownKind);
        Assert.Equal(-1, unknownKind.LocationTypeAsInt);
    }

    [Fact]
    public void A_gain_of_many_levels_is_counted_up_and_ends_on_the_true_level()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        Assert.False(Screen.Offers("crownButton"));
        var button = game.Stage.Canvas.FindAll<CrownDialogButton>().Single().Node;
        var level = button.Find("face")!.FindAll<Label>().Single();

        // The level itself jumps at once while the label counts up, so after one second the label
        // must still be behind, and two seconds later it must match.
        game.Play("give crownExp 6000 \n wait 1");
        Assert.InRange(int.Parse(level.Text, CultureInfo.InvariantCulture), 1, CrownLevel.CurrentLevel - 1);

        game.Wait(2);
        Assert.Equal($"{CrownLevel.CurrentLevel}", level.Text);
        Assert.Equal($"{Balance(ResourceType.SkillPoints)}", button.Find("badge")!.FindAll<Label>().Single().Text);
        Assert.True(Screen.Offers("crownButton"));
    }

    [Fact]
    public void Videos_alone_bring_the_first_crown_level_and_its_skill_point()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n open-shop \n scroll-shop wheelSection \n tap @spinWheel \n wait 3");

        // Each video brings 10 experience and the free first spin none, so a cost of 100 would
        // take 10 videos. The division drops a remainder, so the cost has to be a multiple of 10.
        for (var videos = (int)CrownLevel.CostForNextLevelUp / 10; videos > 0; videos--)
            game.Play("tap @spinWheel \n watch-ad \n wait 3");
        game.Crash();

        Assert.Equal((1, 1), (CrownLevel.CurrentLevel, Balance(ResourceType.SkillPoints)));
    }

    [Fact]
    public void Nodes_open_in_order_and_a_reset_refunds_them_once()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n give crownExp 1000 \n give gems 500 \n wait 3 \n tap @crownButton \n wait 1");
        var (points, gems) = (Balance(ResourceType.SkillPoints), Balance(ResourceType.Gems));
        var before = SkillManager.Instance.GetCurrentTotalValueFor<Skills.CriticalStrikeFishValueChance>();

        // The bullseye needs the seal first: tapping it shows the hint and no buy button. The next
        // tap on it takes the hint away again.
        game.Play("tap @crown-bullseye \n wait 0.5 \n expect 先把王者之证");
        Assert.False(Screen.Offers("buyNode"));
        game.Play("""
            tap @crown-bullseye
            wait 0.5
            expect-no 先把王者之证
            tap @crown-seal
            wait 0.5
            tap @buyNode
            tap @crown-bullseye
            wait 0.5
            tap @buyNode
            crash 0
            wait 1.2
            """);
        Assert.True(SkillManager.Instance.GetCurrentTotalValueFor<Skills.CriticalStrikeFishValueChance>() > before);
        Assert.True(Balance(ResourceType.SkillPoints) < points);

        game.Play("tap @crownButton \n wait 1 \n tap @resetTree \n wait 0.5");
        // The button's place is found once and tapped twice, so the second tap lands there even if
        // the button has gone. A doubled reset would show in the gem balance.
        var reset = Screen.Locate("@confirmReset");
        game.Tap(reset);
        game.Tap(reset);
        game.Crash();
        Assert.Equal(before, SkillManager.Instance.GetCurrentTotalValueFor<Skills.CriticalStrikeFishValueChance>());
        Assert.Equal(points, Balance(ResourceType.SkillPoints));
        Assert.Equal(gems - SkillTreeManager.Instance.ResetSkillsCost, Balance(ResourceType.Gems));
    }

    [Fact]
    public void A_reward_marker_lights_up_at_its_level_and_its_peek_gives_way_to_a_node()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var rewards = SkillTreeManager.Instance.CrownRewardSkills;
        // Each round gives exactly the cost of the next level, so the loop stops right at the
        // first reward's level and no later marker may be lit.
        while (CrownLevel.CurrentLevel < rewards[0].MaxLevel)
            ResourceManager.Instance.GiveResource(ResourceType.CrownExp, CrownLevel.CostForNextLevelUp);
        game.Play($"wait 3 \n tap @crownButton \n wait 1 \n tap @{rewards[0]} \n wait 0.5");

        var lit = game.Stage.Canvas.FindAll<CrownLevelLimitBehaviour>()
            .Where(marker => marker.Node.FindAll<Spin>().Any(rays => rays.IsRunning));
        Assert.Equal([rewards[0].AssetName], lit.Select(marker => marker.Node.Name));
        game.Play($"expect {rewards[0].Info.TitleText} \n tap @crown-seal \n wait 0.5 \n expect-no 自动获得");
    }
}
