namespace Tidewhisker.Game;

/// <summary>A chest that the player has, and that waits to be opened.</summary>
public sealed class RecievedChest
{
    public DateTimeOffset RecievedDate { get; init; } = Clock.Provider.GetLocalNow();
    public required string ChestId { get; init; }

    public int GetElapsedSecondsSinceReceived() =>
        int.CreateSaturating((Clock.Provider.GetUtcNow() - RecievedDate).TotalSeconds);
}
