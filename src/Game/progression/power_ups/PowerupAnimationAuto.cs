/*
 * Sends three fish up through the button in staggered loops, which start when the component is
 * enabled and are killed by the base class when it is disabled.
 */
namespace Tidewhisker.Game;

/// <summary>Fish that leap out of the water by themselves.</summary>
public sealed class PowerupAnimationAuto : PowerupFishAnimation
{
    const float Speed = 0.5f;
    const float Reach = 55;
    const float Spread = 34;

    internal Node surface = null!;

    /// <summary>
    /// The assignment's value is passed on, so the water and the fish switch together.
    /// </summary>
    protected override void Show(bool shown) => base.Show(surface.Active = shown);

    protected override void OnEnable()
    {
        Loop(fish2, Leap(fish2, 0), after: 0);
        Loop(fish1, Leap(fish1, -Spread), after: 0.25f);
        Loop(fish3, Leap(fish3, Spread), after: 0.25f, crossingDelay: 0.25f);
    }

    static Tween Leap(Node fish, float fromX) => fish.At(fromX, -Reach).MoveTo(new Vector2(0, Reach), Speed);
}
