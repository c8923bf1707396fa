namespace Tidewhisker.Game;

/// <summary>Moves a node from point to point in a loop, one leg every <c>speed</c> seconds.</summary>
public sealed class ParticlePathFollower(Node follower, float speed = 0.5f, params Node[] pathPoints) : Component
{
    int currentPathIndex;
    Vector2 legFrom;
    float lastProgress;

    /// <summary>The point it is on its way to.</summary>
    public int CurrentPathIndex => currentPathIndex;

    // One endless tween serves every leg, so that a path that runs for the whole game makes no garbage.
    public void StartPath()
    {
        follower.KillTweens();
        (legFrom, lastProgress) = (follower.LocalPosition, 0);
        Tween.Over(speed, Follow).Eased(Ease.Linear).Looped().For(follower);
    }

    protected override void OnStart() => StartPath();

    protected override void OnDestroy() => follower.KillTweens();

    void Follow(float progress)
    {
        if (progress < lastProgress)
        {
            legFrom = Target();
            if (++currentPathIndex >= pathPoints.Length)
                currentPathIndex = 0;
        }

        lastProgress = progress;
        follower.LocalPosition = Vector2.Lerp(legFrom, Target(), progress);
    }

    // Aimed in the frame of the follower's parent, so that a path that is carried along is followed along.
    Vector2 Target()
    {
        var point = pathPoints[currentPathIndex % pathPoints.Length].WorldPosition;
        return follower.Parent is { } parent ? parent.ToLocal(point) : point;
    }
}
