/*
 * Moves a fish's visual from where it was caught to the bucket. Jump records the start, target and
 * size and shows the node; OnFrame then ages the leap, calling Fly until FlightSeconds is reached,
 * and finally Land. Subclasses override these stages and place the node through Pose.
 */
namespace Tidewhisker.Game;

/// <summary>A caught fish's leap into the bucket. It animates itself, since one may start in every frame.</summary>
public class FishCaughtVisualBehaviour(FishBehaviour fish) : Component
{
    const float SwellSeconds = 0.25f;
    const float SettleSeconds = 0.3f;
    const float Swell = 1.6f;

    float fishSize;
    bool headsLeft;

    protected float Age { get; private set; }
    protected Vector2 From { get; private set; }
    protected Vector2 Target { get; private set; }
    protected virtual float FlightSeconds => 0.5f;

    public void Jump()
    {
        (Age, From) = (0, fish.Node.WorldPosition);
        // Read once per leap; without a bucket the fish flies to the world's origin.
        Target = BucketEffect.InstanceOrNull?.Node.WorldPosition ?? Vector2.Zero;
        headsLeft = Target.X < From.X;
        // The fifth root flattens differences in weight: 100 gives 1, and 3200 gives only 2.
        fishSize = MathF.Pow(fish.ActualWeight / 100, 0.2f);
        Node.Active = true;
        TakeOff();
        // Poses the node at once, so it does not show where the last leap left it.
        Fly();
    }

    protected override void OnFrame()
    {
        Age += Time.Delta;
        if (Age < FlightSeconds)
        {
            Fly();
            return;
        }

        Node.Active = false;
        Land();
        fish.OnJumpFinished();
    }

    protected virtual void TakeOff()
    {
        AudioManager.Instance.FishJump();
        FishPoolManager.Instance.GetWaterEffect().PlayAt(From);
    }

    protected virtual void Fly()
    {
        // Swells to 1.6 times fishSize, then settles. The flight ends 0.05 seconds before settling
        // does, at about 1.02 times fishSize.
        var scale = Age < SwellSeconds
            ? float.Lerp(1, fishSize * Swell, Ease.OutQuad.Apply(Age / SwellSeconds))
            : fishSize * float.Lerp(Swell, 1, Ease.OutQuad.Apply((Age - SwellSeconds) / SettleSeconds));
        Pose(Age / FlightSeconds, scale, flap: 9 * MathF.Sin(Age * 30));
    }

    protected virtual void Land()
    {
        if (BucketEffect.InstanceOrNull is not { } bucket)
            return;

        bucket.Splash();
        AudioManager.Instance.FishLand();
    }

    /// <summary>Head first along the flight, and belly down whichever way that goes.</summary>
    protected void Pose(float progress, float scale, float flap)
    {
        Node.WorldPosition = Vector2.Lerp(From, Target, progress);
        Node.WorldAngle = Angles.Of(Target - From) + flap;
        // Flying left turns the sprite about half a circle, which would put it belly up; the
        // negative height mirrors it back.
        Node.Scale = new Vector2(scale, headsLeft ? -scale : scale);
    }
}
