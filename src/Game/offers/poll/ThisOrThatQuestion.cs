/*
 * Pairs two answers; the bottom one's percentage is 100 minus TopVotePercent.
 */
namespace Tidewhisker.Game;

public sealed class ThisOrThatQuestion
{
    public int TopVotePercent { get; init; } = 50;
    public required string TopText { get; init; }
    public required string BotText { get; init; }
}
