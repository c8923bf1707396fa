using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>One fish: it swims, is touched and caught, leaps into the bucket and goes back to its pool.</summary>
public partial class FishBehaviour(FishAttributes fishInfo)
    : Component, IPooledObject<FishBehaviour>, INotifyOutOfScreen, IHasSpeed
{
    public const int WarningLayer = 15;

    const float GiantScale = 2.7f;
    const float ShoalScale = 0.62f;

    internal Node underSurfaceFish = null!;
    internal FishCaughtVisualBehaviour aboveSurfaceFish = null!;
    internal Collider body = null!;
    internal SwimBehaviourMono? swimBehaviourMono;
    internal NotifyOutOfScreen? notifyOutOfScreen;

    ObjectPool<FishBehaviour>? fishPool;
    float weightModifier = 1;
    float warningValue;
    bool wasSwiped;

    public FishAttributes FishInfo { get; } = fishInfo;
    public float ActualSpeed { get; set; }
    public float ActualWeight { get; private set; }

    /// <summary>The shoal that it swims with, or 0.</summary>
    public int StimSpawnerId
    {
        get;
        set
        {
            // At full size, fish that swim so close would be one dark blot.
            field = value;
            underSurfaceFish.Scale = new Vector2(value != 0 ? ShoalScale : 1);
        }
    }

    /// <summary>Above 0, this stands in for the base value and the weight.</summary>
    public BigInteger OverrideValue { get; set; }

    public int GiantismValueMultiplier
    {
        get;
        set
        {
            field = value;
            Node.Scale = new Vector2(value > 1 ? GiantScale : 1);
        }
    } = 1;

    /// <summary>Out and about, and in no catcher's hands yet.</summary>
    public bool IsSwimming => body.IsRunning;

    /// <summary>Tells one trip out of the pool from the next.</summary>
    public int Outing { get; private set; }

    public SwimBehaviourMono GetSwimBehaviourMono() =>
        swimBehaviourMono ?? throw new InvalidOperationException($"{Node} does not swim.");

    public void ActivateSwimming()
    {
        SetToInitialState();
        SetSwimming(true);
    }

    public virtual void OnSwiped(CircleCatcher catcher)
    {
        wasSwiped = true;
        if (FishingOdds.Roll(TotalOf<Skills.SpawnFishOnSwipeChance>()))
            SpawnUtil.Instance.SpawnFish();
        if (StimSpawnerId != 0)
            StimCounter.Instance.IncreaseCounter(StimSpawnerId);
    }

    /// <summary>Whether the touches so far are enough to land it.</summary>
    public virtual bool IsCaught() => true;

    public virtual void OnCaught(float fishWeightModifier)
    {
        SetSwimming(false);
        weightModifier = fishWeightModifier;
        ActualWeight = FishInfo.BaseWeight * fishWeightModifier;
        PendryVibration.NormalFishCaughtHaptic();
    }

    public void OnCollected()
    {
        aboveSurfaceFish.Jump();
        var value = GetValue(out var isCritical, isAfk: false);
        TextObjectPool.Instance.WorldTextPool.GetObject().ShowValue(Node.WorldPosition, value, isCritical);
    }

    public BigInteger GetValue(bool isAfk) => GetValue(out _, isAfk);

    /// <summary>Every call rolls its own critical.</summary>
    public virtual BigInteger GetValue(out bool isCriticalValue, bool isAfk)
    {
        var worth = OverrideValue > 0 ? OverrideValue : FishInfo.BaseValue * int.CreateSaturating(weightModifier);
        var combo = StimCounter.Instance.GetCurrentComboMultiplier(StimSpawnerId);
        return worth * ((long)GiantismValueMultiplier * combo)
            * FishingOdds.ValueMultiplier(wasSwiped, isAfk, out isCriticalValue);
    }

    public void OnJumpFinished() => fishPool?.ReturnObject(this);

    public void OnOutOfScreen() => fishPool?.ReturnObject(this);

    public void OnAddedToPool(ObjectPool<FishBehaviour> pool) => fishPool = pool;

    public void OnRetrieved(ObjectPool<FishBehaviour> pool)
    {
        warningValue = 0;
        Node.Active = true;
    }

    public virtual void OnReturned(ObjectPool<FishBehaviour> pool)
    {
        Node.Active = false;
        SetSwimming(false);
        (StimSpawnerId, GiantismValueMultiplier, wasSwiped) = (0, 1, false);

        // The gold and heart fish also come on their own, and are then worth no more than their own value.
        OverrideValue = 0;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer != WarningLayer)
            return;

        if (warningValue < 1)
            warningValue += Time.Delta * FishInfo.WarningSpeed;
        else
            Node.Angle = Angles.Of(Node.WorldPosition - other.Center) - 90;
    }

    void SetToInitialState()
    {
        Outing++;
        ActualSpeed = Rng.Range(FishInfo.MinSpeed, FishInfo.MaxSpeed);
        aboveSurfaceFish.Node.Active = false;
        Node.Active = true;
    }

    void SetSwimming(bool swimming)
    {
        body.Enabled = underSurfaceFish.Active = swimming;
        swimBehaviourMono?.Enabled = swimming;
        notifyOutOfScreen?.Enabled = swimming;
    }
}
