namespace Tidewhisker.Game;

/// <summary>Where rings and splashes that are made for one occasion go.</summary>
public sealed class WaterEffectsHolderBehaviour : Component, ISingleton
{
    /// <summary>A ring added here is drawn under the surface, and wavers with it.</summary>
    public Node behindSurfaceShaderPosition = null!;

    public static Node Build()
    {
        var holder = new WaterEffectsHolderBehaviour();
        return new Node("waterEffects",
            new Node("behindSurface").Ordered(WorldOrder.Surface - WorldOrder.Ripples - 5)
                .Bind(out holder.behindSurfaceShaderPosition)).With(holder);
    }
}
