/*
 * Callbacks by which an ObjectPool tells an object of its moves.
 */
namespace Tidewhisker.Game;

public interface IPooledObject<T> where T : class, IPooledObject<T>
{
    void OnAddedToPool(ObjectPool<T> pool);

    void OnRetrieved(ObjectPool<T> pool);

    void OnReturned(ObjectPool<T> pool);
}
