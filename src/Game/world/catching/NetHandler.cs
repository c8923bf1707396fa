namespace Tidewhisker.Game;

/// <summary>Keeps as many nets in the water as the player has earned.</summary>
public sealed class NetHandler(FishingSettings settings) : Component, ISingleton
{
    readonly List<MoveableNetCatcher> catchers = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<MoveableNetCatcher> Catchers => catchers;

    /// <summary>The top one only: nets that were picked up together could never be parted again.</summary>
    public MoveableNetCatcher? NetAt(Vector2 point) => catchers.FindLast(net => net.sensor.Contains(point));

    /// <summary>Casts more nets, or hauls in the newest.</summary>
    public void KeepNets(int count)
    {
        while (catchers.Count < count)
            CreateNet();
        while (catchers.Count > Math.Max(0, count))
        {
            catchers[^1].Node.Destroy();
            catchers.RemoveAt(catchers.Count - 1);
        }
    }

    protected override void OnCreate() => SkillManager.Instance.OnSkillAttributeValueChanged += (attribute, total) =>
    {
        if (attribute is Skills.MoveableNets)
            KeepNets((int)total);
    };

    // A net starts at the boat and drifts out into open water.
    void CreateNet()
    {
        var net = new MoveableNetCatcher();
        var start = new Vector2(Rng.Range(0, 0.5f), Rng.Range(0, 0.5f));
        var berth = settings.NetBerths[catchers.Count % settings.NetBerths.Count]
            * CameraMovement.Instance.Zoom / CameraMovement.ClosestZoom;
        Node.Add(CatcherLayout.Net(net, settings.NetRadius, fastening: Node).At(start.X, start.Y))
            .MoveTo(berth + start - new Vector2(0.25f), 1.2f);
        catchers.Add(net);
    }
}
