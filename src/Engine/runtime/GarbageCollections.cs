namespace Tidewhisker.Engine;

/// <summary>
/// Chooses the frames in which garbage is collected. Left to the runtime, a young collection comes whenever enough has
/// been allocated, and the burst that tips it over is typically a dialog being built; there, copying what survives
/// (some milliseconds a megabyte on a slow machine) takes the frame past its time. So the stage collects at moments it
/// picks: the whole heap once a scene is up, and the young generation in a quiet frame once a little has been made.
/// </summary>
sealed class GarbageCollections
{
    // Small enough that a collection has little to copy, large enough that play with no dialogs collects rarely:
    // swiping allocates a few kilobytes a frame.
    const long EnoughAllocated = 2 << 20;

    // Half a second in which nothing was created: a dialog has been built and drawn, its pictures have come.
    const long QuietFrames = Time.FramesPerSecond / 2;

    long allocatedAtLastCollection;
    int collectionsSeen = -1;

    /// <summary>
    /// Collects the whole heap. Loading a scene leaves megabytes alive (content, nodes, caches) in the young
    /// generation, which the first young collection in play would have to copy; the frame that puts a scene up is
    /// long anyway.
    /// </summary>
    public void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Note();
    }

    public void AfterFrame(long lastCreationFrame)
    {
        if (GC.CollectionCount(0) != collectionsSeen)
            Note();
        else if (Time.Frame - lastCreationFrame >= QuietFrames
            && GC.GetTotalAllocatedBytes() - allocatedAtLastCollection >= EnoughAllocated)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Note();
        }
    }

    void Note() => (collectionsSeen, allocatedAtLastCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
}
