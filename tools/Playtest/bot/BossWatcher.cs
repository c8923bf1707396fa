namespace Tidewhisker.Playtest;

/// <summary>Rides on a boss for one outing, and keeps the score of the fight.</summary>
sealed class BossWatcher(BossFishAttributes boss, BossFight fight) : Component
{
    int frames;

    bool IsOver => fight.Beaten || fight.Escaped;

    protected internal override void OnTriggerEnter(Collider other)
    {
        if (!IsOver && other.Node.TryGet(out CircleCatcher? _))
            fight.Touches++;
    }

    protected internal override void OnFrame()
    {
        if (!IsOver)
            (fight.Beaten, fight.Seconds) = (boss.IsCaught(), ++frames / Time.FramesPerSecond);
    }

    protected internal override void OnDisable() => fight.Escaped |= !fight.Beaten && !Stage.Current.IsPaused;
}
