/*
 * Checks how skills gain, lose and keep their levels: sales, free levels, prestige, tree resets,
 * tournaments, saving and the listeners that follow a level. Manager and Held read the singletons
 * anew on each use, so they still work after a restart within a test. The tests of saving change
 * some skills, save or leave it to the restart, and compare what is loaded with what was there
 * before. WearItems and LevelEverything bring a session to a state where many effects overlap, so
 * that a value added or removed twice stands out.
 */
namespace Tidewhisker.Tests;

public class SkillManagerTests
{
    static SkillManager Manager => SkillManager.Instance;

    static BigInteger Held(ResourceType type) => ResourceManager.Instance.GetResourceAmount(type);

    [Theory]
    [InlineData("none")]
    [InlineData("prestige")]
    [InlineData("tree")]
    [InlineData("crew")]
    [InlineData("reload")]
    public void Totals_after_levelling_and_a_reset_are_those_of_a_fresh_load(string reset)
    {
        using var game = new GameSession();
        WearItems();
        LevelEverything(3);
        Manager.SaveCurrentStateOfSkills(saveToDisk: true);
        // The save holds level 3 and the game level 7, so a reload has something to go back on.
        LevelEverything(7);
        var levelled = EconomyPlay.AttributeTotals();

        // With no reset to run, the last arm only makes sure that the levelling has raised the
        // tier total above 1.
        Action run = reset switch
        {
            "prestige" => Manager.ResetSkills,
            "tree" => SkillTreeManager.Instance.ResetSkills,
            "crew" => Manager.ResetCrewMembers,
            "reload" => Manager.LoadSavedSkillLevels,
            _ => () => Assert.True(levelled[nameof(Skills.SkillTier)] > 1),
        };
        run();
        // A second run must find nothing more to take away; effects removed twice would show in
        // the totals.
        run();

        // Every start hands out the first boat, so the levels are only the same with it.
        Manager.TierSkill.LevelTo(Math.Max(1, Manager.TierSkill.CurrentLevel));
        var (totals, prices) = (EconomyPlay.AttributeTotals(), Discounts());
        game.Restart();

        Assert.All(EconomyPlay.AttributeTotals(), loaded => Assert.Equal(totals[loaded.Key], loaded.Value));
        Assert.Equal(prices, Discounts());
        // Only the run without a reset may end on the levelled totals, so a reset that did nothing
        // fails here.
        Assert.Equal(reset == "none", totals.SequenceEqual(levelled));
    }

    [Fact]
    public void A_level_is_sold_only_when_it_is_affordable_and_is_charged_once()
    {
        using var game = new GameSession();
        var hire = Manager.UnlockCrewMemberSkill;
        // Brings the balance to one gem under the price. Two more make it price + 1, so a single
        // sale leaves 1, too little for the next.
        game.Play($"give gems {hire.CostForNextLevelUp - 1 - Held(ResourceType.Gems)}");
        Assert.False(hire.TryLevelUp());

        game.Play("give gems 2");
        Assert.True(hire.TryLevelUp());
        Assert.False(hire.TryLevelUp());
        Assert.Equal(1, Held(ResourceType.Gems));
    }

    [Fact]
    public void A_free_level_does_not_leave_a_dearer_one_on_offer()
    {
        using var game = new GameSession();
        var water = Manager.DeepWaterSkill;
        ResourceManager.Instance.GiveResource(ResourceType.Cash, water.CostForNextLevelUp);

        // The cash was given for the old price. The free level makes the next one dearer, and the
        // refusal must come at once, with no frame in between.
        water.LevelUpForFree();

        Assert.False(water.TryLevelUp());
    }

    [Fact]
    public void An_upgrade_waits_for_its_boat()
    {
        using var game = new GameSession();
        var upgrade = Manager.TierSkills[2].Skills.First(skill => skill.Info.PurchaseWith == ResourceType.Cash);
        Manager.DeepWaterSkill.SetHighestLevel(19);
        Manager.TierSkill.LevelTo(2);
        ResourceManager.Instance.GiveResource(ResourceType.Cash, upgrade.CostForNextLevelUp);
        Assert.False(upgrade.IsAvailableForLevelUp);

        // Tier index 2 opens at boat level 3. The cash was there at level 2 already, so the boat
        // alone makes the difference.
        Manager.TierSkill.LevelUpForFree();
        Assert.True(upgrade.IsAvailableForLevelUp);
    }

    [Fact]
    public void A_prestige_takes_the_cash_and_what_it_bought_and_nothing_else()
    {
        using var game = new GameSession();
        LevelEverything(2);
        game.Play("give cash 50 \n give gems 9");
        var gems = Held(ResourceType.Gems);

        Manager.ResetSkills();

        Assert.Equal((BigInteger.Zero, gems), (Held(ResourceType.Cash), Held(ResourceType.Gems)));
        Assert.All([.. Manager.AllTierSkills, Manager.DeepWaterSkill], skill => Assert.Equal(0, skill.CurrentLevel));
        // LevelEverything raised these as well, so a reset that reached too far would show as a 0.
        Assert.All([.. Manager.CrewMembers, .. Manager.SkillTreeSkills], skill => Assert.True(skill.CurrentLevel > 0));
        Assert.Equal(1, ResourceManager.Instance.GetFreeSpinAmount());
    }

    [Fact]
    public void One_gain_of_crown_experience_climbs_every_level_it_pays_for()
    {
        using var game = new GameSession();
        var crown = Manager.CrownLevelSkill;
        List<int> reported = [];
        SkillTreeManager.Instance.OnCrownLevelIncreased += reported.Add;

        // The cost of levels 0, 1 and 2 together; the one point added below has to be left over.
        var threeLevels = Enumerable.Range(0, 3).Sum(level => (int)crown.GetCostForLevelUp(level));
        game.Play($"give crownExp {threeLevels + 1} \n restart 0");

        // One call for each level gained, each with the level finally reached, not 1, 2, 3.
        Assert.Equal([3, 3, 3], reported);
        Assert.Equal([3, 1], [Held(ResourceType.SkillPoints), Held(ResourceType.CrownExp)]);
    }

    [Fact]
    public void A_tree_reset_refunds_every_point_spent()
    {
        using var game = new GameSession();
        game.Play("give skillPoints 40");
        // Any stops at the first node that sells, so a pass buys one level; the loop ends once no
        // node can be bought.
        while (Manager.SkillTreeSkills.Any(node => node.TryLevelUp()))
            game.Step();
        // Without a point spent the refund below would prove nothing.
        Assert.True(Held(ResourceType.SkillPoints) < 40);

        SkillTreeManager.Instance.ResetSkills();

        Assert.Equal(40, Held(ResourceType.SkillPoints));
        Assert.All(Manager.SkillTreeSkills, node => Assert.Equal(0, node.CurrentLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_that_gives_crown_experience_answers_testers_alone(bool debug)
    {
        using var game = new GameSession(new SessionOptions { Debug = debug });
        game.Play("skip-tutorial \n key U");

        // The experience may already have been turned into a level, so either counts.
        Assert.Equal(debug, Held(ResourceType.CrownExp) > 0 || Manager.CrownLevelSkill.CurrentLevel > 0);
    }

    [Fact]
    public void Levels_and_cash_of_a_tournament_run_are_never_saved()
    {
        using var game = new GameSession();
        // Level 2 is reached outside the tournament, so it is what the restart has to find; the
        // levels and cash that follow the flag must be gone.
        game.Play("level boat-tier 2 \n away 1");
        TournamentManager.Instance.IsInsideTournament = true;
        game.Play("level boat-tier 5 \n give cash 1e20 \n restart 0");

        Assert.Equal(2, Manager.TierSkill.CurrentLevel);
        Assert.True(Held(ResourceType.Cash) < BigInteger.Pow(10, 20));
    }

    [Theory]
    [InlineData("de-DE", "zh-CN")]
    [InlineData("zh-CN", "de-DE")]
    public void What_is_saved_in_one_culture_loads_in_another(string saving, string loading)
    {
        // The culture flows with the test's own context, and so ends with it.
        CultureInfo.CurrentCulture = new CultureInfo(saving);
        using var game = new GameSession();
        // Five billion does not fit an int, so the level has to travel as a long.
        Manager.PrestigeSkill.SetCurrentLevelAsLong(5_000_000_000, LevelChange.LevelUpFree);
        // German writes 1,5 where Chinese writes 1.5, so text saved by culture would be misread on
        // loading.
        Manager.JackpotSkill.AddMetaData("share", 1.5);
        Manager.JackpotSkill.AddMetaData("count", 12);
        Manager.DeepWaterSkill.SetHighestLevel(4);
        game.Restart(meanwhile: () => CultureInfo.CurrentCulture = new CultureInfo(loading));

        Assert.Equal(5_000_000_000, Manager.PrestigeSkill.CurrentLevelAsLong);
        Assert.Equal(1.5, Manager.JackpotSkill.GetMetaData<double>("share"));
        Assert.Equal(12, Manager.JackpotSkill.GetMetaData<int>("count"));
        Assert.Equal(0, Manager.JackpotSkill.GetMetaData<int>("absent"));
        Assert.Equal(4, Manager.DeepWaterSkill.HighestLevel);
    }

    // A late game saves about a hundred skills at every checkpoint, and each one wrote all its keys again: 47 KB of
    // garbage every thirty seconds. What has not moved since is left as it is; what has is saved in full.
    [Fact]
    public void A_checkpoint_saves_what_the_skills_did_since_the_last_and_makes_no_garbage_for_the_rest()
    {
        using var game = new GameSession();
        game.SkipToLateGame(water: DeepWater.All.Count - 1);
        var powerUp = Manager.AllSkills.First(each => each is { IsPowerUp: true, Duration: > 0, IsOnCooldown: false });
        Manager.JackpotSkill.AddMetaData("count", 11);
        game.Stage.SaveNow();

        // Each save signs every key again with a fresh draw of the mixing keys; once each has been drawn, the store
        // has the check strings of the values that have not moved.
        for (var save = 0; save < 150; save++)
            Manager.SaveCurrentStateOfSkills(saveToDisk: false);
        Assert.Equal(0, Garbage.Least(3, () => Manager.SaveCurrentStateOfSkills(saveToDisk: false)));

        // Four kinds of change, in metadata, a long level, a plain level and an activation, each
        // on a skill that the saves above have already dealt with.
        Manager.JackpotSkill.AddMetaData("count", 12);
        Manager.PrestigeSkill.SetCurrentLevelAsLong(5_000_000_000, LevelChange.LevelUpFree);
        Manager.JackpotSkill.LevelUpForFree();
        powerUp.Activate();
        Assert.True(powerUp.IsActivated && Manager.JackpotSkill.LifetimeLevel > 0);
        string[] moved = [Manager.JackpotSkill.AssetName, Manager.PrestigeSkill.AssetName, powerUp.AssetName];
        // ToList takes the strings now; left lazy, they would be read after the crash and compared
        // with themselves.
        var before = moved.Select(Saved).ToList();
        game.Stage.SaveNow();
        game.Crash();

        Assert.Equal(before, moved.Select(Saved));
        Assert.Equal(12, Manager.JackpotSkill.GetMetaData<int>("count"));
        Assert.Equal(5_000_000_000, Manager.PrestigeSkill.CurrentLevelAsLong);

        // A new start reads the content afresh.
        static string Saved(string name)
        {
            var skill = Content.Get<Skill>(name);
            return $"{name} {skill.CurrentLevel} {skill.LifetimeLevel} {skill.HighestLevel} "
                + $"{skill.CurrentLevelAsLong} {skill.LastActivated.Ticks}";
        }
    }

    [Fact]
    public void Level_up_listeners_run_at_their_own_level_or_at_every_one()
    {
        using var game = new GameSession();
        var (label, flag) = (new Label(), new Node().Hidden());
        var watcher = game.Stage.Canvas.Add(new Node().With(new PerformOnLevelUp(Manager.JackpotSkill,
            [new(PerformOnLevelUp.EveryLevel, new SetTextOnLevelUp(label)), new(500, new LevelUpActivate(flag))])));

        // Jumping to 501 passes the listener for 500 by, while coming down to exactly 500 sets it
        // off, even on a reset.
        Manager.JackpotSkill.SetCurrentLevel(501, LevelChange.Initialization);
        Assert.Equal(("501", false), (label.Text, flag.Active));
        Manager.JackpotSkill.SetCurrentLevel(500, LevelChange.SoftReset);
        Assert.True(flag.Active);

        watcher.Destroy();
        game.Step();
        // The watcher is gone, so level 501 must no longer reach the label.
        Manager.JackpotSkill.LevelUpForFree();
        Assert.Equal("500", label.Text);
    }

    [Fact]
    public void A_watched_skill_is_known_by_its_name_so_a_copy_of_it_watches_the_same()
    {
        using var game = new GameSession();
        var label = new Label();
        // The copy is given nothing of the real skill but its name.
        var copy = new Skill { AssetName = Manager.JackpotSkill.AssetName };
        game.Stage.Canvas.Add(new Node().With(new PerformOnLevelUp(copy,
            [new(PerformOnLevelUp.EveryLevel, new SetTextOnLevelUp(label))])));

        Manager.JackpotSkill.SetCurrentLevel(7, LevelChange.LevelUpFree);
        Assert.Equal("7", label.Text);
    }

    static List<float> Discounts() => [.. Manager.AllSkills.Select(skill => skill.PriceReductionInPercent)];

    static void WearItems()
    {
        ResourceManager.Instance.GiveResource(ResourceType.Gems, 100_000);
        foreach (var item in ItemManager.Instance.AllItems.Where(item => item.SkillBehaviours.Count > 0))
        {
            // Makes room by taking off the item at the front, so that the later ones get worn too,
            // beyond the number of slots.
            if (ItemManager.Instance.HasEquippedMaxAmount)
                ItemManager.Instance.EquippedItems[0].Unequip();
            item.ChangeItemAmount(7, ResourceChangeReason.ForTesting);
            // One level is tried before equipping and two after it, so both ways of applying an
            // effect are used.
            item.TryLevelUp();
            item.Equip();
            item.TryLevelUp();
            item.TryLevelUp();
        }

        Assert.True(ItemManager.Instance.HasEquippedMaxAmount);
    }

    static void LevelEverything(int level)
    {
        // Crown rewards go to level 1 whatever is asked for; base skills and those without
        // behaviours are left alone.
        foreach (var skill in Manager.AllSkills.Where(skill => !skill.IsBase && skill.SkillBehaviours.Count > 0))
            skill.LevelTo(skill.IsCrownReward ? 1 : level);
    }
}
