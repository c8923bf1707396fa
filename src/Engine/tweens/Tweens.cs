namespace Tidewhisker.Engine;

/// <summary>Reaches running tweens by their target or their id.</summary>
public static class Tweens
{
    public static void Kill(object targetOrId, bool complete = false) => Stage.Current.Tweens.ForEach(
        targetOrId, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    public static void Complete(object targetOrId) =>
        Stage.Current.Tweens.ForEach(targetOrId, static tween => tween.Complete());

    public static bool Exist(object targetOrId) => Stage.Current.Tweens.ForEach(targetOrId, static _ => { }) > 0;

    /// <summary>Kills the tweens of a node's placement and alpha. Those of its graphic's colour go on.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Kill(node, complete);

    public static void KillTweens(this Graphic graphic, bool complete = false) => Kill(graphic, complete);
}
