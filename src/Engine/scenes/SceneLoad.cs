/*
 * Prepares a scene in a task, or at once when headless, then builds it on the thread that calls
 * Poll. Repeated Polls drive everything after the preparation: the first to find it complete
 * builds the scene and prefetches its graphics. Later ones update Progress and return the scene
 * once AllowActivation is set.
 */
namespace Tidewhisker.Engine;

/// <summary>A scene being made ready. It takes over once it is loaded and its activation is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that only waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    const float Built = 0.4f;

    readonly Task preparing;
    readonly Func<Scene> build;
    readonly bool headless;
    Scene? scene;
    int picturesAskedFor;

    internal SceneLoad(Action prepare, Func<Scene> build, bool headless)
    {
        (this.build, this.headless) = (build, headless);
        preparing = new Task(prepare);
        if (headless)
            preparing.RunSynchronously();
        else
            preparing.Start();
    }

    public float Progress { get; private set; } = Built / 2;

    public bool AllowActivation { get; set; }

    internal Scene? Poll()
    {
        if (scene is null && preparing.IsCompleted)
            Build();
        if (scene is null)
            return null;

        var waiting = headless ? 0 : Rasteriser.Pending;
        // Keeps the highest count seen, so the fraction below can't exceed 1.
        picturesAskedFor = Math.Max(picturesAskedFor, waiting);
        // With 10 pictures at the peak and 5 waiting, this gives 0.65, halfway from 0.4 to 0.9.
        Progress = waiting == 0 ? Ready : float.Lerp(Ready, Built, (float)waiting / picturesAskedFor);
        return AllowActivation ? scene : null;
    }

    void Build()
    {
        // Rethrows a failure of the preparation here, before anything is built.
        preparing.GetAwaiter().GetResult();
        scene = build();
        if (headless)
            return;

        Prefetch(scene.World);
        Prefetch(scene.Canvas);
    }

    static void Prefetch(Node node)
    {
        // An inactive node's whole subtree is skipped.
        if (!node.Active)
            return;

        node.Graphic?.Prefetch();
        foreach (var child in node.Children)
            Prefetch(child);
    }
}
