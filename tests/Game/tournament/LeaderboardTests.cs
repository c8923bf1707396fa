/*
 * Checks the rows shown around a place: seven where possible, so place 20 gives 17 to 23 and place
 * 50 shifts to 44 to 50, with entry 0 left out unless the place is 0.
 */
namespace Tidewhisker.Tests;

public class LeaderboardTests
{
    [Theory]
    [InlineData(51, 0, 0, 6)]
    [InlineData(51, 1, 1, 7)]
    [InlineData(51, 20, 17, 23)]
    [InlineData(51, 50, 44, 50)]
    [InlineData(4, 3, 1, 3)]
    public void A_short_side_of_the_window_lends_its_rows_to_the_other(int entries, int place, int first, int last) =>
        Assert.Equal(Enumerable.Range(first, last - first + 1),
            TournamentDB.LookUpSurroundingPlayers([.. Enumerable.Range(0, entries)], place));
}
