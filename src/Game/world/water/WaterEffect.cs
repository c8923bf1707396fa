/*
 * Joins a ring and a splash under one hidden node that a pool lends out. Retrieval switches the
 * node on, which sets off the splash; PlayAt then places the node and starts the ring. The ring
 * alone decides the end: its finish hands the effect back, which switches the node off.
 */
namespace Tidewhisker.Game;

/// <summary>The ring and splash of an ordinary catch. It goes back to its pool when the ring has spread.</summary>
public sealed class WaterEffect : Component, IPooledObject<WaterEffect>
{
    ObjectPool<WaterEffect> pool = null!;

    public WaterRingBehaviour RingEffect { get; } = WaterRingBehaviour.Build();
    public WaterSplash SplashEffect { get; } = WaterSplash.Build();

    public static WaterEffect Build()
    {
        var effect = new WaterEffect();
        return new Node("waterEffect", effect.RingEffect.Node, effect.SplashEffect.Node).Hidden().Attach(effect);
    }

    public void PlayAt(Vector2 worldPosition)
    {
        Node.WorldPosition = worldPosition;
        // The ring would otherwise wait its default second and lag behind the splash.
        RingEffect.startDelay = 0;
        // Go adds its argument to the node's order, so zero keeps reuse from raising the ring.
        RingEffect.Go(0);
    }

    public void OnAddedToPool(ObjectPool<WaterEffect> pool) => this.pool = pool;

    public void OnRetrieved(ObjectPool<WaterEffect> pool) => Node.Active = true;

    public void OnReturned(ObjectPool<WaterEffect> pool) => Node.Active = false;

    /// <summary>
    /// The lambda reads the pool field only when a ring finishes, so OnAddedToPool may run after
    /// this.
    /// </summary>
    protected override void OnCreate() => RingEffect.OnTweenFinished += () => pool.ReturnObject(this);
}
