/*
 * Hands out the object returned last, calling instantiator only when none is free. OnCreate
 * introduces each new object to the pool, and OnRetrieved follows as it leaves. ReturnObject
 * stacks an object unless it is already there, then notifies it.
 */
namespace Tidewhisker.Game;

/// <summary>A pool whose objects are told when they leave and come back.</summary>
public class ObjectPool<T> where T : class, IPooledObject<T>
{
    readonly Func<T> instantiator;
    readonly Stack<T> objects = [];

    public ObjectPool(Func<T> instantiator, int initialSize)
    {
        this.instantiator = instantiator;
        // Prefilled objects hear OnAddedToPool and then OnReturned before any OnRetrieved.
        for (var i = 0; i < initialSize; i++)
            ReturnObject(OnCreate(instantiator()));
    }

    public T GetObject() => GetObject(out _);

    public T GetObject(out bool didCreate)
    {
        didCreate = objects.Count == 0;
        var poolObject = didCreate ? OnCreate(instantiator()) : objects.Pop();
        poolObject.OnRetrieved(this);
        return poolObject;
    }

    public void ReturnObject(T poolObject)
    {
        if (!objects.Contains(poolObject))
            objects.Push(OnReturned(poolObject));
        poolObject.OnReturned(this);
    }

    /// <summary>
    /// The constructor calls this while prefilling, before a subclass's own constructor body has
    /// run.
    /// </summary>
    protected virtual T OnCreate(T createdObject)
    {
        createdObject.OnAddedToPool(this);
        return createdObject;
    }

    protected virtual T OnReturned(T returnedObject) => returnedObject;
}
