namespace Tidewhisker.Playtest;

public static class LateGame
{
    /// <summary>Skips ahead to a deep water, with a grand boat, a crew, equipment and something to spend.</summary>
    public static void SkipToLateGame(this GameSession game, int water = 14)
    {
        var skills = SkillManager.Instance;
        game.SkipTutorial();
        game.SetWater(water);
        skills.TierSkill.LevelTo(1 + water / 2);
        foreach (var upgrade in skills.AllTierSkills.Where(upgrade => upgrade.Tier <= skills.TierSkill.CurrentLevel))
            upgrade.LevelTo(10);
        foreach (var cat in skills.CrewMembers.Take(1 + water / 2))
            CrewPlay.GiveCat(cat.AssetName, 3);
        foreach (var item in Content.All<Item>().Take(3))
            ItemsPlay.LevelItem(item.AssetName, 2).Equip();

        // Past the quests that other features wait for. The quest manager takes this up at the next start.
        skills.QuestSkill.LevelTo(2 * water + 10);
        game.Play("give gems 3000 \n give crownExp 1500 \n restart 0 \n wait 8");
    }

    [Step("late-game [WATER]")]
    static void Skip(GameSession game, string[] words) =>
        game.SkipToLateGame(words is [var water] ? Arguments.Parse<int>(water) : 14);
}
