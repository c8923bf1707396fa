/*
 * Moves a game session's clock about to test what depends on it: a dated window's opening and
 * closing in far time zones, and the counting of backward jumps.
 */
namespace Tidewhisker.Tests;

public class ClockTests
{
    [Theory]
    [InlineData(14)]
    [InlineData(-11)]
    public void A_dated_window_opens_at_local_midnight_in_every_zone(int offsetHours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(offsetHours), null, null);
        // Starts ten seconds before local midnight, so waiting 10 reaches the opening of the 9th,
        // and 24 hours away then reaches its end, which is already outside.
        using var game = new GameSession(new() { Zone = zone, Clock = new DateTime(2026, 9, 8, 23, 59, 50) });
        var window = new Day(new DateTime(2026, 9, 9));

        Assert.False(TimeManager.Instance.IsWithinPeriod(window));
        game.Wait(10);
        Assert.True(TimeManager.Instance.IsWithinPeriod(window));
        game.Away(24 * 3600);
        Assert.False(TimeManager.Instance.IsWithinPeriod(window));
    }

    [Fact]
    public void Each_turning_back_of_the_clock_is_counted_once()
    {
        using var game = new GameSession();
        game.Play("""
            skip-tutorial
            expect-no 时间倒流
            away -3600
            wait 1
            tap 知道了
            away 1
            wait 1
            expect-no 时间倒流
            restart -3600
            wait 1
            expect 时间倒流
            restart 0
            """);

        // One jump back happens while away and one across a restart. The count is read after a
        // last restart, so it has outlived the session that made it.
        Assert.Equal(2, EncryptedPlayerPrefs.GetInt("KEY_CHEAT_COUNT"));
        Assert.Single(game.Log.Lines, line => line.Message.StartsWith("Cheat:"));
    }

    sealed record Day(DateTime Date) : IDatedWindow
    {
        public DateTime GetAvailableDate() => Date;

        public DateTime GetExpireDate() => Date.AddDays(1);
    }
}
