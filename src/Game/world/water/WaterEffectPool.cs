namespace Tidewhisker.Game;

/// <summary>Rings and splashes, kept under one node of the world.</summary>
public sealed class WaterEffectPool(Node parent, int initialSize)
    : ObjectPool<WaterEffect>(() => parent.Add(WaterEffect.Build()), initialSize);
