/*
 * Puts cats aboard without paying for them, and pictures the crew from the first hire to a full
 * column. GiveCat does the work for both the step and the album, straight on the skill rather than
 * through the screen. The album hires one cat by pointer first, to show the offer and the welcome,
 * and only then gives the rest.
 */
using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

public static class CrewPlay
{
    /// <summary>Puts a cat aboard at a level, with no price and no welcome.</summary>
    public static Skill GiveCat(string name, int level = 1)
    {
        var cat = Content.Get<Skill>(name);
        // Marked as notified before the first level is gained, so that the level-up finds no
        // welcome left to show.
        cat.SetHasNotifiedSkillUnlocked(true);
        // Stops at the cat's highest level, and leaves a cat that is already past the asked level
        // as it is.
        while (cat.CurrentLevel < Math.Min(level, cat.MaxLevel))
            cat.LevelUpForFree();
        SkillManager.Instance.CanSkillBeLeveledUp(cat, true);
        return cat;
    }

    [Count("crew")]
    static int Crew(ContentSet content) => content.All<Skill>().Count(skill => skill.Info.IsCrew);

    /// <summary>
    /// Only exactly two words set a level: "crew-cook 3" gives level 3, "crew-diver" level 1.
    /// </summary>
    [Step("give-cat NAME [LEVEL]")]
    static void Give(GameSession game, string[] words) => GiveCat(words[0], words is [_, var n] ? Parse<int>(n) : 1);

    [Album("crew")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("give-cat crew-elder 2 \n give-cat crew-cook 3 \n give-cat crew-diver \n level deep-water 1");
        game.OpenUpgradeTab(1);
        game.Play("tap @hireCrew \n wait 0.6");
        gallery.Save("not-enough-gems");
        game.Play("tap @close \n give gems 45 \n wait 0.6");
        gallery.Save("page");
        game.Play("tap @close \n wait 2 \n tap @crewOfferIcon \n wait 1.2");
        gallery.Save("offer");
        game.Play("tap @unlockCrew \n wait 3");
        gallery.Save("welcome");
        game.Play("tap @newCrewCard \n wait 0.6 \n tap @crew-diver \n wait 1 \n tap @activateCrew \n wait 2");
        gallery.Save("column");
        game.Play("tap @crew-diver \n wait 1.2");
        gallery.Save("card");
        game.Tap("@close");
        var crew = SkillManager.Instance.CrewMembers;
        // Asks for level 1, so cats already aboard keep their levels, such as the cook at 3.
        foreach (var cat in crew)
            GiveCat(cat.AssetName);
        game.Play("equip-item bobber 1 \n equip-item pearl 1 \n wait 1");
        gallery.Save("full-column");
        gallery.SaveSheet("all", crew.Select(cat => (cat.Info.Icon, cat.Info.TitleText)));
    }
}
