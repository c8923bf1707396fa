namespace Tidewhisker.Game;

/// <summary>A boost that lasts a few seconds from its latest trigger, and only while its item is equipped.</summary>
public abstract class Base_ItemBoostHandler(Item item) : Component
{
    const double BoostSeconds = 10;

    DateTime? lastActivated;

    public bool IsBoostActive
    {
        get
        {
            if (lastActivated is not { } since || !item.IsEquipped)
                return false;
            if (Clock.Since(since).TotalSeconds >= BoostSeconds)
                lastActivated = null;
            return lastActivated is not null;
        }
    }

    protected bool IsEquipped => item.IsEquipped;

    protected void Activate() => lastActivated = Clock.UtcNow;
}
