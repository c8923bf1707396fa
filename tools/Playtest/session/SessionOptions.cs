using System.Globalization;
namespace Tidewhisker.Playtest;

public sealed record SessionOptions
{
    /// <summary>Null for a temporary folder that goes with the session.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// The device's local time at the start. The default is a plain Tuesday morning, outside every event.
    /// </summary>
    public DateTime Clock { get; init; } = new(2026, 9, 8, 9, 30, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Local;

    /// <summary>
    /// The instant that the device's clock shows at the start, in place of <see cref="Clock"/>: for a session whose
    /// save the real game, on the real clock, takes over.
    /// </summary>
    public DateTime? StartsAt { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The culture the device is set to.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The development configuration, which includes tester mode.</summary>
    public bool Debug { get; init; }

    /// <summary>The window the game is laid out for and seen in, in pixels.</summary>
    public Viewport Window { get; init; } = new(540, 960);
}
