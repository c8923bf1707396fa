namespace Tidewhisker.Engine;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    // Callbacks may add and kill tweens freely: the loops here go by index, leave newcomers for the next pass, and
    // only this method takes anything out of the list.
    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.HasLostTarget)
                tween.Kill();
            if (!tween.IsPlaying || tween.IsNested)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    /// <summary>Acts on the live tweens that have this target or id, and returns how many there were.</summary>
    public int ForEach(object targetOrId, Action<Tween> action)
    {
        var found = 0;
        var id = targetOrId as string;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if ((id is null ? tween.Target != targetOrId : tween.Id != id) || tween.IsKilled || tween.IsNested)
                continue;

            found++;
            action(tween);
        }

        return found;
    }
}
