/*
 * Plays through the upgrade button on the main screen, the list behind the menu and the shipyard
 * dialog, with taps, holds and waits as a player would make them. Each test opens its own
 * GameSession and only then reads SkillManager, ResourceManager and the canvas. Where a test turns
 * on what can be afforded, cash is handed out in the exact amount of the next price. What is on
 * screen is then compared with the skills themselves, so both sides of a purchase are checked.
 */
namespace Tidewhisker.Tests;

public class UpgradeButtonTests
{
    static IReadOnlyList<Skill> FirstTier => SkillManager.Instance.TierSkills[0].Skills;
    /// <summary>
    /// Sums over all tiers, so a level bought on some other skill than the first one is counted
    /// too.
    /// </summary>
    static int LevelsBought => SkillManager.Instance.AllTierSkills.Sum(skill => skill.CurrentLevel);

    /// <summary>
    /// The two short holds buy one level each, while 1.05 s buys six, so buying on sets in later
    /// than 0.45 s.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.45, 1)]
    [InlineData(1.05, 6)]
    public void A_hold_buys_on_after_half_a_second_and_its_release_buys_one(double seconds, int levels)
    {
        using var game = new GameSession();
        game.SkipTutorial();
        ResourceManager.Instance.GiveResource(ResourceType.Cash, FirstTier[0].CostForNextLevelUp);
        game.Play("give cash 100000000");

        game.Hold("@mainUpgrade", seconds);
        // A purchase that ran on after the release would show in the count by now.
        game.Wait(1);

        Assert.Equal(levels, LevelsBought);
    }

    [Fact]
    public void The_offer_pops_up_when_it_can_be_paid_and_shrinks_away_into_the_waiting_face_once_it_is_bought()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n wait 0.5");
        var button = game.Stage.Canvas.Find("mainUpgrade")!;
        var (offer, waiting) = (button.Find("offer")!, button.Find("waiting")!);
        Assert.Equal((false, true), (offer.Active, waiting.Active));

        ResourceManager.Instance.GiveResource(ResourceType.Cash, FirstTier[0].CostForNextLevelUp);
        game.Play("wait 0.3");
        Assert.Equal((true, false, Vector2.One), (offer.Active, waiting.Active, offer.Scale));

        // The tap spends the cash, so the offer can no longer be paid. Both faces are active while
        // it shrinks, and 0.3 s later only the waiting one is.
        game.Tap("@mainUpgrade");
        Assert.Equal((true, true), (offer.Active, waiting.Active));
        Assert.True(offer.Scale.X < 1);
        game.Play("wait 0.3");
        Assert.Equal((false, true, Vector2.Zero), (offer.Active, waiting.Active, offer.Scale));
    }

    [Fact]
    public void The_button_ignores_other_currencies_and_stays_with_one_skill_for_as_long_as_it_can()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n give gems 9999 \n give skillPoints 99 \n expect 攒钱中");
        var (first, next) = (FirstTier[0], SkillManager.Instance.TierSkill);
        ResourceManager.Instance.GiveResource(ResourceType.Cash, first.CostForNextLevelUp);
        game.Play("give cash 100000000");
        var button = game.Stage.Canvas.Find("mainUpgrade")!;

        // One tap for each level from 0 up to the maximum. Had the button turned to another skill
        // on the way, the first would fall short of its MaxLevel.
        for (var level = 0; level < first.MaxLevel; level++)
            game.Tap("@mainUpgrade");

        Assert.True(first.IsMaxLevel);
        Assert.Contains(button.FindAll<Image>(), image => image.Sprite == next.Info.Icon);
        Assert.Contains(button.FindAll<Label>(), label => label.Text == "1级");
    }

    [Fact]
    public void The_tier_list_grows_with_a_rebuild_and_shrinks_with_a_reset()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var skills = SkillManager.Instance;
        ResourceManager.Instance.GiveResource(ResourceType.Cash, skills.TierSkill.CostForNextLevelUp);
        game.Play("tap @menuButton \n wait 1 \n expect 改造为2级船 \n tap @rebuildBoat \n wait 0.5 \n expect 改造为3级船");
        var list = game.Stage.Canvas.Find("tierList")!.Get<SkillUpgradeList>();
        IEnumerable<Skill> Rows() => list.Items.Cast<SkillRow>().Select(row => row.Skill);
        // The boat's own skill comes last, as the row that offers the next rebuild.
        Assert.Equal([.. FirstTier, .. skills.TierSkills[1].Skills, skills.TierSkill], Rows());

        skills.ResetSkills();
        Assert.Equal([skills.TierSkill], Rows());

        // At its maximum the boat's skill keeps its row at the end, but there is no rebuild left
        // to offer.
        game.Play($"level boat-tier {skills.TierSkill.MaxLevel} \n wait 0.5 \n expect 达成钓鱼大师");
        Assert.Equal([.. skills.AllTierSkills, skills.TierSkill], Rows());
        Assert.False(Screen.Offers("rebuildBoat"));
    }

    [Fact]
    public void A_long_tier_list_opens_at_its_end_and_fills_in_above_without_moving_what_is_in_view()
    {
        using var game = new GameSession();
        game.SkipToLateGame();
        var skills = SkillManager.Instance;
        // The end of a range is exclusive: boat level 3 takes the tiers at index 0, 1 and 2.
        var reached = skills.SkillsOfTiers(..skills.TierSkill.CurrentLevel).ToList();
        game.Tap("@menuButton");
        var view = game.Stage.Canvas.Find("tierList")!;
        var list = view.Get<SkillUpgradeList>();
        var rebuildRow = view.Find("unlockRow")!;
        // Measured within the view, so the scrolling counts: rows added above push this one down
        // unless the scroll position follows.
        Vector2 Shown(Node row) => view.ToLocal(row.WorldRect.Center);
        var shownFirst = Shown(rebuildRow);
        Assert.True(list.Items.Count() < reached.Count / 2, $"{list.Items.Count()} of {reached.Count} rows at once");

        game.Wait(1);

        Assert.Equal([.. reached, skills.TierSkill], list.Items.Cast<SkillRow>().Select(row => row.Skill));
        Assert.InRange(Vector2.Distance(shownFirst, Shown(rebuildRow)), 0, 0.5f);
        Assert.InRange(Shown(rebuildRow).Y, view.Rect.Min.Y, view.Rect.Max.Y);
    }

    [Fact]
    public void A_dialog_is_first_drawn_in_the_frame_after_the_one_that_builds_it()
    {
        using var game = new GameSession();
        game.SkipToLateGame();

        game.Tap("@menuButton");
        var menu = DialogInteractionHandler.Instance.GetDialog<UpgradeDialog>()!.Node;
        // Read before the step, as the next frame already starts to raise the alpha.
        var (built, alphaBuilt) = (menu.ActiveInScene, menu.Alpha);
        game.Step();

        Assert.True(built, "the menu is not open");
        Assert.Equal(0, alphaBuilt);
        Assert.InRange(menu.Alpha, 0.01f, 0.5f);
    }

    [Fact]
    public void The_shipyard_keeps_a_rebuild_on_record_until_a_reset()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var skills = SkillManager.Instance;
        var shipyard = DialogInteractionHandler.Instance.GetDialog<SkillTierDialog>()!.Node;
        IEnumerable<Skill> Rows() => shipyard.FindAll<SkillRow>().Select(row => row.Skill);
        ResourceManager.Instance.GiveResource(ResourceType.Cash, skills.TierSkill.CostForNextLevelUp);

        game.Play("tap @menuButton \n wait 1 \n tap @shipyard \n wait 1 \n tap @rebuildBoat \n expect 已完成");
        // The boat's skill is listed twice, once after the first tier as the finished rebuild and
        // once at the end as the next one.
        Assert.Equal([.. FirstTier, skills.TierSkill, .. skills.TierSkills[1].Skills, skills.TierSkill], Rows());

        skills.ResetSkills();
        game.Step();
        Assert.Equal([skills.TierSkill], Rows());
    }

    [Theory]
    [InlineData("power-up-shoal")]
    [InlineData("power-up-auto-fish")]
    [InlineData("power-up-heart-fishing")]
    public void A_power_up_appears_once_bought_and_cools_down_across_a_restart(string name)
    {
        using var game = new GameSession();
        game.SkipTutorial();
        Assert.False(Screen.Offers(name));

        var skill = Content.Get<Skill>(name);
        game.Play($"level boat-tier {skill.Tier} \n give cash {skill.CostForNextLevelUp}");
        game.OpenUpgradeTab(0);
        var row = game.Stage.Canvas.Find($"upgrade-{name}")!;
        // Brings the row into the visible part of the list, where the tap can reach it.
        row.FindAbove<ScrollView>()!.CenterOn(row.FindAbove<SkillRow>()!.Node);
        game.Tap(row);
        game.Play($"tap @close \n wait 1 \n tap @{name} \n restart 10 \n wait 1.2");
        // The skill is fetched again because the restart reads the content afresh. The label
        // rounds up, so 12.3 s left shows as 13.
        var secondsLeft = Content.Get<Skill>(name).GetTotalSecondsLeftOnCooldown();
        Assert.False(Screen.Offers(name));
        Assert.Contains($"{MathF.Ceiling(secondsLeft)}", Screen.Texts);

        game.Wait(secondsLeft + 0.1);
        Assert.True(Screen.Offers(name));
    }
}
