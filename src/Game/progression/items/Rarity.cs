/*
 * The order counts: Item adds the numeric value to its price exponent.
 */
namespace Tidewhisker.Game;

public enum Rarity
{
    Common,
    Rare,
    Epic,
}
