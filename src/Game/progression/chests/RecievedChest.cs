namespace Tidewhisker.Game;

/// <summary>A chest that the player has, and that waits to be opened.</summary>
public sealed class RecievedChest
{
    public DateTimeOffset RecievedDate { get; init; } = Clock.Provider.GetUtcNow();
    public required string ChestId { get; init; }

    public int GetElapsedSecondsSinceReceived() =>
        int.CreateSaturating(Clock.Since(RecievedDate.UtcDateTime).TotalSeconds);
}
