/*
 * Pins down small helpers by their results: fixed-point multiplication, duration texts, weighted
 * picks, frame timers, templates and the JSON form of big scores. Most tests are pure calls; the
 * timer alone needs a GameSession, because it adds up frame time.
 */
using System.Text.Json;

namespace Tidewhisker.Tests;

public class HelperTests
{
    static readonly JsonSerializerOptions scores = new() { Converters = { new Big_IntegerToStringConverterHandle() } };

    /// <summary>
    /// Products are cut toward zero: 7 x 0.25 = 1.75 gives 1 and -7 x 0.5 = -3.5 gives -3. The last
    /// two cases come out as if the factor were exactly 10000.
    /// </summary>
    [Theory]
    [InlineData(1000, 1.5f, 1500)]
    [InlineData(1000, 0.00005f, 0)]
    [InlineData(7, 0.25f, 1)]
    [InlineData(-7, 0.5f, -3)]
    [InlineData(5, 10000.5f, 50000)]
    [InlineData(3, 9999.5f, 30000)]
    public void A_big_integer_is_multiplied_in_fixed_point(int value, float factor, int product) =>
        Assert.Equal(product, new BigInteger(value).MultiplyFloat(factor));

    /// <summary>
    /// 93784 s is 1 day, 2 h, 3 min and 4 s; the full form leaves the day out, while the brief one
    /// keeps the two largest units.
    /// </summary>
    [Theory]
    [InlineData(93784, "02h 03m 04s", "1d 2h")]
    [InlineData(3725, "01h 02m 05s", "1h 2m")]
    [InlineData(125, "02m 05s", "2m 5s")]
    [InlineData(5, "05s", "5s")]
    [InlineData(0, "", "")]
    [InlineData(-90, "", "")]
    public void Durations_read_in_full_and_in_two_units(float seconds, string full, string brief)
    {
        Assert.Equal(full, TlxHelper.FromSecondsToHoursMinutesSecondsFormat(seconds));
        Assert.Equal(brief, TlxHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(seconds));
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights()
    {
        static int Nines(params int[] chances) =>
            Enumerable.Range(0, 4000).Count(_ => TlxHelper.GetValueWithChance([7, 9], chances) == 9);

        // Weights 1 and 3 should give 9 about 3000 times in 4000; the margin of 150 is over five
        // standard deviations, so chance hardly ever fails it.
        Assert.InRange(Nines(1, 3), 2850, 3150);
        Assert.Equal(4000, Nines(0, 5));
        Assert.Throws<InvalidCastException>(() => Nines(1));
    }

    [Fact]
    public void A_frame_timer_fires_on_the_call_after_it_has_passed_its_seconds()
    {
        using var game = new GameSession();
        Time.Scale = 15;
        game.Step();
        var timer = 0f;

        // At sixty frames a second, a scale of 15 adds 0.25 s a call: the fifth call reaches 1.25,
        // past 1.001, and the sixth answers true and empties the timer.
        var answers = Enumerable.Range(0, 6).Select(_ => TlxHelper.HasSecondsPassed(1.001f, ref timer)).ToList();

        Assert.Equal([false, false, false, false, false, true], answers);
        Assert.Equal(0, timer);
    }

    [Fact]
    public void A_filled_template_loses_its_trailing_line_break() =>
        Assert.Equal("+5%", TlxHelper.FindBracketAndReplace("+{0}%\r\n", "5"));

    [Fact]
    public void A_score_of_any_size_travels_as_a_string()
    {
        const string json = "\"-92233720368547758080001\"";

        Assert.Equal(json, JsonSerializer.Serialize(JsonSerializer.Deserialize<BigInteger>(json, scores), scores));
    }

    /// <summary>
    /// The object has to be skipped whole, or the reader would lose its place before " 7 ", which
    /// is read despite its spaces.
    /// </summary>
    [Fact]
    public void Scores_that_are_not_strings_of_digits_read_as_zero_and_spoil_nothing_after_them() => Assert.Equal(
        [0, 0, 0, 0, 7], JsonSerializer.Deserialize<BigInteger[]>("""[12, null, "1x", {"a": 1}, " 7 "]""", scores)!);
}
