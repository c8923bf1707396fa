namespace Tidewhisker.Game;

public sealed class Hint
{
    public required string Title { get; init; }
    public required string Text { get; init; }

    /// <summary>Without one, the only way on is the control in the spotlight.</summary>
    public string? Button { get; init; }
}
