/*
 * Names how a behaviour's amount varies with the level; SkillBehaviour derives it from the values
 * that are set.
 */
namespace Tidewhisker.Game;

public enum AttrValueChangeMethod
{
    ChangeByConstant,
    ChangeByCustom,
    ChangeByCurve,
    NeverChange,
}
