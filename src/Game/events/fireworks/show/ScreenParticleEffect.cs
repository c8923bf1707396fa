/*
 * Moves a star emitter once or more around the screen's border. Build puts the emitter on a holder
 * in the bottom left corner, and StarSwipe tweens that holder right, up, left and down, which
 * brings it back to where the next lap begins.
 */
namespace Tidewhisker.Game;

/// <summary>A trail of stars that runs around the edge of the screen.</summary>
public sealed class ScreenParticleEffect : Component, ISingleton
{
    ParticleSystem starEmitter = null!;

    public static Node Build()
    {
        var effect = new ScreenParticleEffect();
        effect.starEmitter = new ParticleSystem(new(Sprite.Named("icons/star"), Sprite.Named("fx/twinkle"))
        {
            Rate = 300,
            Lifetime = (0.5f, 1),
            Speed = (40, 220),
            Size = (30, 76),
            Spin = (-240, 240),
            Area = new Vector2(130),
            LeftBehind = true,
        })
        { PlaysOnEnable = false };
        return Kit.Layer("starTrail", new Node("edgeHolder").At(Anchor.BottomLeft, 0, 0).With(effect.starEmitter))
            .With(effect);
    }

    public void StarSwipe(float duration, int revolutions)
    {
        // The duration covers all laps together: 6 seconds and 2 revolutions give 0.75 seconds a
        // side.
        var (edgeHolder, side) = (starEmitter.Node, duration / 4 / revolutions);
        // Stands before Play because a swipe still running closes with Stop.
        Tweens.Kill(this, complete: true);
        starEmitter.Play();
        new Sequence(this)
            .Append(edgeHolder.MoveX(Node.Size.X, side).Eased(Ease.Linear))
            .Append(edgeHolder.MoveY(Node.Size.Y, side).Eased(Ease.Linear))
            .Append(edgeHolder.MoveX(0, side).Eased(Ease.Linear))
            .Append(edgeHolder.MoveY(0, side).Eased(Ease.Linear))
            .Looped(revolutions).Then(starEmitter.Stop);
    }
}
