/*
 * Sends three fish across the button from right to left in separate lanes, each bobbing as it
 * goes.
 */
namespace Tidewhisker.Game;

/// <summary>A shoal bobbing past.</summary>
public sealed class PowerupAnimationShoal : PowerupFishAnimation
{
    const float Speed = 0.7f;
    const float Reach = 50;
    const float Bob = 7;

    protected override void OnEnable()
    {
        Swim(fish1, lane: 22, after: 0.3f).After(0.2f);
        Swim(fish2, lane: -2, after: 0);
        Swim(fish3, lane: -28, after: 0.3f, bobSeconds: 0.5f).After(0.2f);
    }

    /// <summary>
    /// The bob runs outside the looped sequence, so For(this) ties it to the component and
    /// OnDisable can kill it as well. A fish in lane 22 moves between 22 and 29.
    /// </summary>
    Tween Swim(Node fish, float lane, float after, float bobSeconds = 0.6f)
    {
        Loop(fish, fish.At(Reach, lane).MoveX(-Reach, Speed), after);
        return fish.MoveY(lane + Bob, bobSeconds).Eased(Ease.Linear).Yoyo().For(this);
    }
}
