namespace Tidewhisker.Game;

/// <summary>The badge on an ad button or an offer that says how much crown experience it brings.</summary>
public sealed class CrownExpGranter(GranterLocation location) : Component
{
    Node holder = null!;
    Label amountLabel = null!;

    public GranterLocation Location { get; set; } = location;

    /// <summary>A badge that hangs on the bottom edge of the button that holds it.</summary>
    public static Node Badge(ADS_Placement placement) => Badge(GranterLocation.Create(placement), 124);

    public static Node Badge(InAppPurchase_Placement placement) => Badge(GranterLocation.Create(placement), 184);

    public void UpdateState()
    {
        var cem = CrownExpGranterManager.Instance;
        holder.Active = cem.IsCrownExpAvailableAtLocation(Location);
        if (holder.Active)
            amountLabel.Text = $"+{cem.GetCrownExpAmountAtLocation(Location)}<sprite name=crown>";
    }

    protected override void OnCreate() => CrownExpGranterManager.Instance.RegisterGranter(this);

    protected override void OnEnable() => UpdateState();

    protected override void OnDestroy() => CrownExpGranterManager.InstanceOrNull?.UnregisterGranter(this);

    static Node Badge(GranterLocation location, float width)
    {
        var badge = new CrownExpGranter(location);
        return Kit.Group(width, 48,
                Kit.Tag("", Theme.Royal, width, 48).Bind(out badge.holder).Bind(out badge.amountLabel))
            .Named("crownBadge").At(Anchor.Bottom, 0, 0).With(badge);
    }
}
