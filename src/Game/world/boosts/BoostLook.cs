namespace Tidewhisker.Game;

/// <summary>How a boost shows in the water: its dye, the veil over that, what floats up, and its sound.</summary>
public sealed record BoostLook(Color Water, Color Veil, Sprite Token, AudioClip Sound);
