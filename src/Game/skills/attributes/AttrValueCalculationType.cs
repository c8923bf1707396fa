/*
 * Selects which of a StoredValue's three sums an amount joins; the members' numbers index that
 * array.
 */
namespace Tidewhisker.Game;

public enum AttrValueCalculationType
{
    AddToBase,
    AddPercentOfBase,
    /// <summary>
    /// Compounds on its own sum alone: 10 and then 10 give 10 + 1 + 10 = 21 percent of the base.
    /// </summary>
    AddPercentOfCurrent,
}
