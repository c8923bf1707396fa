namespace Tidewhisker.Game;

[ContentFile("time")]
public sealed class TimeSettings
{
    /// <summary>Takes the device's clock as close enough to the trusted one, however far apart they are.</summary>
    public bool AllowCheat { get; init; }
}
