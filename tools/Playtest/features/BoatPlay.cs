/*
 * Plays the boat's workshop, prestige and the crown tree for the gallery, and counts the skills
 * behind them. Each album starts its own new game and drives it with scripts of steps, one to a
 * line, saving a picture between scripts. The state carries over from picture to picture, so the
 * order of the scripts matters. The counts read only the content set they are given and need no
 * game.
 */
namespace Tidewhisker.Playtest;

static class BoatPlay
{
    /// <summary>
    /// Starts from the sea, where the map button can be pressed; the waits let the map and then the
    /// dialog open before the next step.
    /// </summary>
    [Step("open-prestige")]
    static void OpenPrestige(GameSession game, string[] words) =>
        game.Play("tap @mapButton \n wait 1 \n tap @prestigeInfo \n wait 1");

    /// <summary>
    /// Tiers are the levels of a single skill, so their number is its highest level and not a count
    /// of content.
    /// </summary>
    [Count("tiers")]
    static int Tiers(ContentSet content) => content.Settings<CoreSkills>().Tier.MaxLevel;

    /// <summary>
    /// This count and the two below filter the same skills by separate flags, so they are not
    /// shares of one total.
    /// </summary>
    [Count("tierSkills")]
    static int TierSkills(ContentSet content) => content.All<Skill>().Count(skill => skill.IsTierSkill);

    [Count("treeNodes")]
    static int TreeNodes(ContentSet content) => content.All<Skill>().Count(skill => skill.Info.IsPartOfSkillTree);

    [Count("crownRewards")]
    static int CrownRewards(ContentSet content) => content.All<Skill>().Count(skill => skill.IsCrownReward);

    /// <summary>
    /// The boat's tier only rises here, 2, 6 and then 12, so each workshop picture builds on the
    /// one before.
    /// </summary>
    [Album("upgrades")]
    static void Upgrades(Gallery gallery)
    {
        var game = gallery.NewGame();
        gallery.Save("upgrade-button-waiting");
        game.Play("give cash 300 \n wait 0.5 \n tap @mainUpgrade \n wait 0.3");
        gallery.Save("upgrade-button");
        game.Play("tap @menuButton \n wait 1");
        gallery.Save("workshop-first-boat");
        game.Play("tap @shipyard \n level boat-tier 2 \n wait 1");
        gallery.Save("shipyard");
        game.Play("tap @close \n wait 0.5");
        // From tier 2, asking for 6 makes four free level-ups. The cash comes after the levels, so
        // that none of it depends on what they cost.
        game.Play("""
            level boat-tier 6
            level power-up-shoal 2
            level power-up-auto-fish 1
            level power-up-heart-fishing 1
            level harpoon 20
            give cash 30000000000
            wait 1
            """);
        gallery.Save("workshop-sixth-boat");
        // The power-up is pressed at the sea, so the workshop has to be closed first.
        game.Play("tap @close \n wait 1 \n tap @power-up-auto-fish \n wait 90");
        gallery.Save("power-ups");
        game.Play("level boat-tier 12 \n tap @menuButton \n wait 1");
        gallery.Save("workshop-last-boat");
        // The sheet is made from the skills' own icons and titles, so it does not depend on which
        // screen is open.
        var icons = SkillManager.Instance.AllTierSkills.Select(skill => (skill.Info.Icon, skill.Info.TitleText));
        gallery.SaveSheet("icons", icons, columns: 6);
    }

    [Album("prestige")]
    static void Prestige(Gallery gallery)
    {
        var game = gallery.NewGame();
        // The levels are set before the map is opened, so that the panel already has experience to
        // claim.
        game.Play("level collect-stars 12 \n level total-bonus-exp 240 \n tap @mapButton \n wait 1");
        gallery.Save("panel");
        game.Play("tap @claimExperience \n wait 0.6");
        gallery.Save("drawer");
        game.Play("tap @claimExperience \n wait 3");
        gallery.Save("popup");
        // The same skill is raised again, from at least 240 to 1500, before the dialog is opened
        // through the step above.
        game.Play("wait 2 \n level total-bonus-exp 1500 \n open-prestige");
        gallery.Save("dialog");
    }

    [Album("crown")]
    static void Crown(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("give crownExp 1250 \n wait 1.2");
        gallery.Save("gain");
        game.Play("wait 2");
        gallery.Save("button");
        // The nodes are levelled before the tree is opened, so its first picture shows a partly
        // grown tree.
        game.Play("""
            level crown-seal 5
            level crown-swift-paw 2
            level crown-school 1
            level crown-bullseye 1
            tap @crownButton
            wait 1.5
            """);
        gallery.Save("tree");
        // The tree stays open from here on, and each tap moves on to another node without closing
        // it.
        game.Play("tap @crown-full-bucket \n wait 0.6");
        gallery.Save("node");
        game.Play("tap @crown-piggy-bank \n wait 0.6");
        gallery.Save("node-locked");
        game.Play("tap @crown-blueprint \n wait 0.6");
        gallery.Save("reward");
        game.Play("give gems 100 \n tap @resetTree \n wait 1");
        gallery.Save("reset");
    }
}
