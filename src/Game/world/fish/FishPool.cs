namespace Tidewhisker.Game;

/// <summary>The fish of one kind. They share a parent, so that they are drawn in one batch.</summary>
public sealed class FishPool(FishAttributes kind, Node parent)
    : ObjectPool<FishBehaviour>(() => parent.Add(FishLayout.Fish(kind)), initialSize: 0)
{
    readonly List<FishBehaviour> allCreatedObjects = [];

    public void ReturnAll()
    {
        foreach (var fish in allCreatedObjects.Where(fish => fish.Node.Active))
            ReturnObject(fish);
    }

    protected override FishBehaviour OnCreate(FishBehaviour createdObject)
    {
        allCreatedObjects.Add(createdObject);
        return base.OnCreate(createdObject);
    }
}
