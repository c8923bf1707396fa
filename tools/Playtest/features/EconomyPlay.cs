/*
 * Gives resources and sets skill levels without play, and reports both as state. The steps change
 * the managers directly and then step the game once, so that the next step or picture sees the
 * result. LevelTo holds the rules for moving a level up or down, and Held is the one reader of
 * amounts behind the steps and the states.
 */
using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

public static class EconomyPlay
{
    /// <summary>
    /// Keyed by the type's name and sorted, so that two reports list the attributes in the same
    /// order.
    /// </summary>
    public static SortedDictionary<string, float> AttributeTotals() => new(Skills.KeyTypes.ToDictionary(
        type => type.Name, type => ItemAndSkillValues.GetStoredValue(Skills.GetSkillId(type)).Total));

    /// <summary>Raises a skill for free, a level at a time as play would, or drops it.</summary>
    public static void LevelTo(this Skill skill, int level)
    {
        // A level kept as a big integer is set in one go, up or down, without the cap used below.
        if (skill.Info.CacheCurrentLevelAsBigInteger)
            skill.SetCurrentLevelAsLong(level, LevelChange.LevelUpFree);
        else if (level < skill.CurrentLevel)
            skill.SetCurrentLevel(level, LevelChange.SoftReset);
        else
        {
            // The count is fixed before the loop: at level 4 of at most 10, asking for 20 gives
            // min(20, 10) - 4 = 6 level-ups. At the asked level already, nothing happens.
            for (var left = Math.Min(level, skill.MaxLevel) - skill.CurrentLevel; left > 0; left--)
                skill.LevelUpForFree();
        }
    }

    static BigInteger Held(ResourceType type) => ResourceManager.Instance.GetResourceAmount(type);

    [Step("give cash|gems|skillPoints|crownExp N")]
    static void Give(GameSession game, string[] words)
    {
        if (!Enum.TryParse(words[0], ignoreCase: true, out ResourceType type))
            throw new PlaytestException("no such resource");
        // The float style admits a point and an exponent as long as the value is whole: 876.543e33
        // is 876543 followed by 30 zeros, while 0.5 is refused.
        if (!BigInteger.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
            throw new PlaytestException("not a whole number");

        ResourceManager.Instance.GiveResource(type, amount);
        game.Step();
    }

    [Step("level SKILL N")]
    static void Level(GameSession game, string[] words)
    {
        var skill = SkillManager.Instance.AllSkills.FirstOrDefault(each => each.AssetName == words[0])
            ?? throw new PlaytestException("no such skill");
        skill.LevelTo(Parse<int>(words[1]));
        // The cash has not changed, but the skill's level has, so the manager is told of the
        // amount again to weigh it against the new costs.
        SkillManager.Instance.OnSkillCostResourceChanged(ResourceType.Cash, Held(ResourceType.Cash));
        game.Step();
    }

    /// <summary>
    /// Cash is reported as text, as it outgrows the number types; the resources below are cast to
    /// int, which throws beyond 2147483647.
    /// </summary>
    [State("cash")]
    static object Cash() => $"{Held(ResourceType.Cash)}";

    [State("gems")]
    static object Gems() => (int)Held(ResourceType.Gems);

    [State("skillPoints")]
    static object SkillPoints() => (int)Held(ResourceType.SkillPoints);

    [State("crownExp")]
    static object CrownExp() => (int)Held(ResourceType.CrownExp);

    /// <summary>
    /// Read as a long and given as text, unlike the tier, whose level is a plain int.
    /// </summary>
    [State("prestige")]
    static object Prestige() => $"{SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong}";

    [State("tier")]
    static object Tier() => SkillManager.Instance.TierSkill.CurrentLevel;

    [State("skills")]
    static object Levels() =>
        SkillManager.Instance.AllSkills.ToDictionary(skill => skill.AssetName, skill => skill.CurrentLevel);

    [State("attributes")]
    static object Attributes() => AttributeTotals();

    [Album("economy")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("give cash 12345678 \n give gems 286 \n wait 0.5");
        gallery.Save("header");

        game.Play("give cash 876.543e33 \n give gems 98765");
        GemGainVisual.Instance.GainGems(30, new Vector2(0, 300), new ResourceChangeData());
        game.Wait(0.45);
        // Taken 0.45 s after the gems set off, while they are still on their way.
        gallery.Save("flying-gems");
    }
}
