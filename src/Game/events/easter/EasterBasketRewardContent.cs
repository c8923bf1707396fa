/*
 * Describes what one purchase of the Easter basket grants, all parts together.
 */
namespace Tidewhisker.Game;

public sealed class EasterBasketRewardContent
{
    public required Skill Crew { get; init; }
    public required int GemAmount { get; init; }
    public required Item Item { get; init; }
}
