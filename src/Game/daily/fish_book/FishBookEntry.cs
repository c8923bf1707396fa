namespace Tidewhisker.Game;

/// <summary>A page of the fish book: a kind of fish as loaded, and what the player has caught of it.</summary>
public sealed class FishBookEntry(FishAttributes kind)
{
    public FishAttributes Kind { get; } = kind;
    public FishBehaviour.FishType FishType => Kind.FishType;
    public int Stars => Kind.Stars;
    public float BiggestCatch { get; internal set; }
    public bool IsCaught { get; internal set; }
}
