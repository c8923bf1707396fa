/*
 * Follows items from their first copies to worn gear: levelling, equipping, swapping, and the
 * values they change. ItemTotals is the common measure, taken before and after a step, so that an
 * effect left behind or applied twice shows up as a difference. Several tests restart or crash the
 * game halfway, since worn items must have their effects put back on loading. The later tests take
 * single items, such as the ticket, the hook and the worms, and check their own rules.
 */
namespace Tidewhisker.Tests;

public class ItemTests
{
    static BigInteger Gems => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    /// <summary>
    /// The total of each value that some item changes, in content order. Rounding to three decimals
    /// keeps float residue from adding and removing out of the comparison.
    /// </summary>
    static float[] ItemTotals => [.. Content.All<Item>().SelectMany(item => item.SkillBehaviours)
        .Select(behaviour => MathF.Round(SkillManager.Instance.GetCurrentTotalValueFor(behaviour.ChangeValue), 3))];

    [Fact]
    public void An_item_is_unlocked_equipped_and_upgraded_by_pointer_and_survives_a_crash()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n give-item pearl 4 \n give gems 30");
        var (gems, bare) = (Gems, ItemTotals);
        game.OpenUpgradeTab(2);
        game.TapItem("pearl");
        Assert.False(Screen.Offers("equipItem"));
        game.Play("tap @upgradeItem \n tap @equipItem \n wait 0.5");
        var atFirstLevel = ItemTotals;
        game.TapItem("pearl");
        game.Play("tap @upgradeItem \n expect 3个碎片");
        var atSecondLevel = ItemTotals;

        game.Crash();

        Assert.NotEqual(bare, atFirstLevel);
        Assert.NotEqual(atFirstLevel, atSecondLevel);
        Assert.Equal(atSecondLevel, ItemTotals);
        // The two levels cost 8 and 16 gems and use up three of the four copies.
        Assert.Equal(gems - 8 - 16, Gems);
        Assert.True(Content.Get<Item>("pearl") is { CurrentLevel: 2, CurrentItemAmount: 1, IsEquipped: true });
    }

    /// <summary>
    /// Leaving level 6 takes 20 copies and 128 gems: one gem less fails and takes nothing. Seven
    /// copies are too few at level 3 even with 999 gems, and at the top level nothing helps.
    /// </summary>
    [Theory]
    [InlineData(6, 25, 128, true, 5)]
    [InlineData(6, 25, 127, false, 25)]
    [InlineData(3, 7, 999, false, 7)]
    [InlineData(int.MaxValue, 99, 99999, false, 99)]
    public void A_level_needs_copies_gems_and_room(int level, int copies, int gems, bool succeeds, int copiesLeft)
    {
        using var game = new GameSession();
        var item = ItemsPlay.LevelItem("bobber", level);
        // Gives the difference, so the balance is exactly the row's gems whatever the session
        // started with.
        game.Play($"give-item bobber {copies} \n give gems {gems - Gems}");
        bool? reported = null;

        item.TryLevelUp((_, result) => reported = result);

        // A callback that had not run yet would leave null here, and Value would throw.
        Assert.Equal((succeeds, copiesLeft, succeeds ? 0 : gems), (reported!.Value, item.CurrentItemAmount, (int)Gems));
    }

    [Fact]
    public void A_fifth_item_takes_the_slot_of_the_one_that_is_tapped()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        foreach (var name in (string[])["bobber", "bucket", "yarn", "boots"])
            game.Play($"equip-item {name} 1");
        var pearl = ItemsPlay.LevelItem("pearl", 1);
        game.OpenUpgradeTab(2);
        game.TapItem("pearl");
        // Four items are worn, so equipping asks for a slot; tapping the blocker calls it off.
        game.Play("tap @equipItem \n wait 0.5 \n tap @selectBlocker");
        Assert.False(pearl.IsEquipped);

        game.TapItem("pearl");
        game.Play("tap @equipItem \n wait 0.5");
        game.TapItem("bucket");

        var row = game.Stage.Canvas.Find("equipped")!.FindAll<UIEquipmentItem>().Select(card => card.Item);
        Assert.Equal(["bobber", "pearl", "yarn", "boots"], row.Select(item => item.AssetName));

        game.Restart();
        Assert.Equal(["bobber", "boots", "pearl", "yarn"],
            ItemManager.Instance.EquippedItems.Select(item => item.AssetName).Order());
    }

    [Fact]
    public void Totals_are_the_same_after_unequipping_a_reset_and_a_restart()
    {
        using var game = new GameSession();
        foreach (var cat in SkillManager.Instance.CrewMembers)
            CrewPlay.GiveCat(cat.AssetName, 3);
        var bare = ItemTotals;
        foreach (var item in Content.All<Item>())
        {
            ItemsPlay.LevelItem(item.AssetName, 1).Equip();
            // The level rises while the item is worn, so taking it off must remove the effect of
            // level 3 and not that of level 1.
            ItemsPlay.LevelItem(item.AssetName, 3).Unequip();
            Assert.Equal(bare, ItemTotals);
        }

        game.Play("equip-item lantern 3 \n equip-item hourglass 3 \n equip-item spyglass 3 \n equip-item ticket 3");
        var worn = ItemTotals;
        game.Restart();
        Assert.Equal(worn, ItemTotals);

        // Loading applies the saved levels again; an item's share must not be added a second time.
        SkillManager.Instance.ResetCrewMembers();
        SkillManager.Instance.LoadSavedSkillLevels();
        Assert.Equal(worn, ItemTotals);
    }

    // Bait's sixth level costs 15 + 22 × 5² = 565 and its seventh 807; each of the ticket's levels takes 6% off.
    [Fact]
    public void The_ticket_cuts_tier_skill_prices_by_its_level_only_while_it_is_equipped()
    {
        static BigInteger Price() => Content.Get<Skill>("bait").CostForNextLevelUp;
        using var game = new GameSession();
        game.Play("level bait 5");
        Assert.Equal(565, Price());

        game.Play("equip-item ticket 2");
        // 565 × 0.88 = 497.2, at level 3 565 × 0.82 = 463.3, and for the next level 807 × 0.82 =
        // 661.7: the fraction is dropped.
        Assert.Equal(497, Price());
        ItemsPlay.LevelItem("ticket", 3);
        Assert.Equal(463, Price());
        game.Play("level bait 6");
        Assert.Equal(661, Price());
        game.Restart();

        Assert.Equal(661, Price());
        Content.Get<Item>("ticket").Unequip();
        Assert.Equal(807, Price());
    }

    // The content rules keep such behaviours off real items, so one is given them here.
    [Fact]
    public void An_equipped_items_level_can_write_a_base_and_cut_one_skills_price()
    {
        using var game = new GameSession();
        var (item, boat) = (ItemsPlay.LevelItem("bobber", 1), SkillManager.Instance.TierSkill);
        SkillBehaviour[] behaviours =
        [
            new() { ChangeValue = new Skills.BoatCostReduction { SkillForReducedCost = boat }, Add = 10 },
            new() { ChangeValue = new Skills.CrabValue(), Start = 77 },
        ];
        // Swapped in by reflection before the item is equipped, so that Equip applies these
        // behaviours.
        typeof(Item).GetProperty(nameof(Item.SkillBehaviours))!.SetValue(item, behaviours);

        item.Equip();
        ItemsPlay.LevelItem("bobber", 2);

        // Two levels of 10 make 20, while Start gives the same 77 at level 2.
        Assert.Equal((20, 77), (boat.PriceReductionInPercent, ValueModifier.TotalOf<Skills.CrabValue>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lucky_fish_multiplies_income_only_with_the_big_hook(bool isEquipped)
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n equip-item big-hook 1");
        var hook = Content.Get<Item>("big-hook");
        if (!isEquipped)
            hook.Unequip();
        var usual = ValueModifier.GetTotalValueIncrease();

        // The catch counts only if the hook is worn at this moment; equipping it afterwards must
        // not bring the boost.
        Base_GameCatcher.NotifyFishCollected(FishPoolManager.Instance.GetFish(FishBehaviour.FishType.Special6));
        hook.Equip();

        Assert.Equal(isEquipped, ValueModifier.GetTotalValueIncrease() > usual);
        hook.Unequip();
        Assert.Equal(usual, ValueModifier.GetTotalValueIncrease());
    }

    [Fact]
    public void The_boom_box_makes_a_rocket_for_each_whole_hour_up_to_the_limit()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n equip-item boom-box 1");
        int RocketsAfter(double hours)
        {
            game.Away(hours * 3600);
            return ConsumableManager.Instance.GetAmount(FireworkFishingManager.Instance.Firework);
        }

        // 2.98 h makes two rockets and the rest is lost, or 0.9 h more would make a third. Those
        // 0.9 h are kept, as no rocket came of them, and with 0.2 h give 1.1 h and the third
        // rocket.
        Assert.Equal(
            [0, 2, 2, 3, ValueModifier.WholeTotalOf<Skills.FireworkMaxAmount>()],
            new[] { 0, 2.98, 0.9, 0.2, 99 }.Select(RocketsAfter));
    }

    [Fact]
    public void The_worms_boost_follows_upgrades_and_lasts_ten_seconds()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n equip-item magic-worms 99");
        var worms = SurfaceFishBoostHandler.Instance;
        var skill = SkillManager.Instance.AllTierSkills.First();
        Assert.False(worms.IsBoostActive);

        // Each check of the condition asks for a free level, so the skill goes up until one of the
        // levels sets off the boost.
        game.WaitUntil(() => skill.LevelUpForFree() && worms.IsBoostActive, seconds: 1);
        game.Wait(9.5);
        Assert.True(worms.IsBoostActive);
        game.Wait(0.6);
        Assert.False(worms.IsBoostActive);
    }

    [Fact]
    public void The_worn_items_on_the_chart_stay_clear_of_the_experience_panel()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n equip-item bobber 1 \n equip-item bucket 1 \n tap @mapButton \n wait 1");
        var panel = Screen.VisibleNodes.Single(node => node.Name == "experiencePanel").WorldRect;
        var worn = Screen.VisibleNodes.Single(node => node.Name == "equippedItems").Children.ToArray()
            .Where(slot => slot.ActiveInScene).ToList();

        // Assert.All passes on an empty list, so this has to hold first.
        Assert.NotEmpty(worn);
        Assert.All(worn, slot => Assert.False(slot.WorldRect.Overlaps(panel), $"{slot.WorldRect} over {panel}"));
    }
}
