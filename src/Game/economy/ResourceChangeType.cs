/*
 * Marks a change as gain or cost; Unknown is -1, which makes Earn 0, the enum's default.
 */
namespace Tidewhisker.Game;

public enum ResourceChangeType
{
    Unknown = -1,
    Earn,
    Spend,
}
