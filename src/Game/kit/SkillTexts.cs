namespace Tidewhisker.Game;

/// <summary>How a level and what it brings are worded, for skills, cats and items alike.</summary>
public static class SkillTexts
{
    public static string Level(int level) => Texts.Format("kit.level", ("level", level));

    /// <summary>The behaviour's description around what reaching a level adds.</summary>
    public static string Gain(SkillBehaviour behaviour, int level) => TlxHelper.FindBracketAndReplace(
        behaviour.Description,
        $"<color={Theme.Highlight}><b>{Signed(behaviour, behaviour.GetValueAtLevel(level))}</b></color>");

    /// <summary>What the next level adds and, in brackets, what the levels so far come to.</summary>
    public static string GainAndTotal(SkillBehaviour behaviour, int currentLevel) =>
        $"{Gain(behaviour, currentLevel + 1)}<color={Theme.Alert}>{Total(behaviour, currentLevel)}</color>";

    public static string Total(SkillBehaviour behaviour, int level) =>
        $" ({Signed(behaviour, behaviour.GetTotalValueAtLevel(level))})";

    /// <summary>A value with its sign and the behaviour's unit: "+15%".</summary>
    public static string Signed(SkillBehaviour behaviour, float value) =>
        (value > 0 ? "+" : "") + value.ToString("G7", CultureInfo.InvariantCulture) + behaviour.PostFixCharacter;
}
