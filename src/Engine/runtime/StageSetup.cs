using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Tidewhisker.Engine;

/// <summary>All that one run takes from the outside world.</summary>
public sealed record StageSetup
{
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogger Logger { get; init; }
    public required IPreferenceFile PreferenceFile { get; init; }

    /// <summary>The player's own culture. The game writes its numbers culture-free whatever it is.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>True when no window is waiting for frames: loading is then done at once and repeatably.</summary>
    public bool Headless { get; init; }
}
