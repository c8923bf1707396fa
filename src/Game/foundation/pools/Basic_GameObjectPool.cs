namespace Tidewhisker.Game;

/// <summary>A stack of free objects. Its users prepare what they take and hide what they give back.</summary>
public sealed class Basic_GameObjectPool<T>(Func<T> instantiator)
{
    readonly Stack<T> objects = [];

    public T GetObject() => objects.TryPop(out var free) ? free : instantiator();

    public void ReturnObject(T poolObject)
    {
        if (!objects.Contains(poolObject))
            objects.Push(poolObject);
    }
}
