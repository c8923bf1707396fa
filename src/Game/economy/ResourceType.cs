/*
 * Tells a balance query or a reported gain which resource it concerns.
 */
namespace Tidewhisker.Game;

public enum ResourceType
{
    Cash,
    Gems,
    SkillPoints,
    CrownExp,
}
