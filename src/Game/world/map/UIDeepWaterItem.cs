/*
 * Shows a water in one of five states, either at once through SetState or as a move through the
 * Animate methods. Each of those passes through Enter first, which kills the tweens tied to this
 * item and sets what depends on the state alone; the caller then sets or tweens scales, banners
 * and dots. WaterIconLayout fills the holders, Shine, Banderoll and the passive tween, which have
 * to be there before the first state is set.
 */
namespace Tidewhisker.Game;

/// <summary>One water on the chart, with the stretch of the route that leads to it.</summary>
public sealed class UIDeepWaterItem : Component
{
    public enum DWState
    {
        UnDiscovered,
        Discovered,
        Reached,
        Current,
        DiscoveredAvaliable,
    }

    const float SmallScale = 0.5f;
    const float FaintDotScale = 0.7f;

    static readonly Color UnreachedBannerColor = new(0.404f, 0.341f, 0.29f);
    static readonly Color ReachedBannerColor = new(0.816f, 0.384f, 0.29f);
    static readonly Color faintDot = Color.White.WithAlpha(0.25f);

    internal Node FullHolder = null!;
    internal Node IconHolder = null!;
    internal Node CircleOverlayHolder = null!;
    internal RayWheel Shine = null!;
    internal Image[] CirclePath = [];
    internal Image[] Banderoll = [];
    internal DWIconPassiveTween dwIconPassiveTween = null!;

    /// <summary>Names a water that has been left behind; the icon at full size covers it.</summary>
    internal Node? caption;

    public DWState State { get; private set; }

    /// <summary>
    /// Decides between icon and locked overlay, and picks the banner colour and the look of the
    /// dots. It reads State, so it answers for the new state only once Enter has stored it.
    /// </summary>
    bool IsReached => State is DWState.Reached or DWState.Current;

    public void SetState(DWState state)
    {
        Enter(state);
        // Discovered, Current and DiscoveredAvaliable stand at full size with banners;
        // UnDiscovered and Reached shrink to 0.5 and hide them.
        var isLarge = state is not (DWState.UnDiscovered or DWState.Reached);
        FullHolder.Scale = new Vector2(isLarge ? 1 : SmallScale);
        foreach (var banner in Banderoll)
            (banner.Node.Active, banner.Node.Scale) = (isLarge, BannerScale(banner, 1));
        foreach (var dot in CirclePath)
            (dot.Color, dot.Node.Scale) = IsReached ? (Color.White, Vector2.One) : (faintDot, new(FaintDotScale));
    }

    /// <param name="arrived">Called when the burst is over, unless another state has cut it short.</param>
    public void AnimateArrive(Action arrived)
    {
        // Enter switches Shine off, so it has to run before the burst below switches it on again.
        Enter(DWState.Current);
        AnimateDots(Color.White, 1, stagger: 0.1f);
        foreach (var banner in Banderoll)
        {
            (banner.Node.Active, banner.Node.Scale) = (true, BannerScale(banner, 1));
            banner.Node.PunchScale(0.1f, 0.2f).For(this);
        }

        // The item may still be at half size, or stopped partway through a killed tween, so it is
        // set to full size before the punch.
        FullHolder.Scale = Vector2.One;
        FullHolder.PunchScale(new Vector2(0.5f, 0.3f), 0.5f, 8, 0.5f).For(this);
        (Shine.Node.Active, Shine.Node.Scale, Shine.Alpha) = (true, Vector2.One, 1);
        Shine.Node.RotateBy(300, 0.5f).For(this);
        Shine.FadeTo(0, 0.3f).After(0.2f).For(this);
        Shine.Node.ScaleTo(10, 0.5f).For(this).Then(() => Shine.Node.Active = false).Then(arrived);
    }

    public void AnimateLeave()
    {
        Enter(DWState.Reached);
        // A banner is switched off only once it has shrunk to a tenth, so it doesn't vanish at
        // full size.
        foreach (var banner in Banderoll)
            banner.Node.ScaleTo(BannerScale(banner, 0.1f), 0.3f).For(this).Then(() => banner.Node.Active = false);
        FullHolder.ScaleTo(SmallScale, 0.5f).Eased(Ease.InBack).For(this);
    }

    public void AnimateDiscover()
    {
        // FullHolder keeps the scale it has, so the growth below runs on from there, such as from
        // 0.5 after SetState(UnDiscovered).
        Discover(DWState.Discovered, bannersFrom: 0.2f);
        FullHolder.ScaleTo(1, 0.3f).Eased(Ease.OutBack).For(this);
    }

    public void AnimateDiscoverAvaliable()
    {
        Discover(DWState.DiscoveredAvaliable, bannersFrom: 1);
        // The default vector is zero, so the whole item springs out of nothing, and its banners
        // can start at their full scale of 1.
        FullHolder.Scale = default;
        FullHolder.ScaleTo(1, 0.5f).Eased(Ease.OutElastic).For(this);
    }

    /// <summary>Leaves off the glow and the banner's tails, for which the header has no room.</summary>
    public void Compact() => FullHolder.Children[0].Active = Banderoll[1].Enabled = Banderoll[2].Enabled = false;

    // A mirrored piece stays mirrored.
    static Vector2 BannerScale(Image banner, float scale) => new(MathF.CopySign(scale, banner.Node.Scale.X), scale);

    void Enter(DWState state)
    {
        // Tweens of the previous state would otherwise go on writing scales and colours over the
        // new one.
        Tweens.Kill(this);
        State = state;
        (IconHolder.Active, CircleOverlayHolder.Active, Shine.Node.Active) = (IsReached, !IsReached, false);
        // Items without a caption skip this.
        caption?.Active = state == DWState.Reached;
        foreach (var banner in Banderoll)
            banner.Color = IsReached ? ReachedBannerColor : UnreachedBannerColor;
        if (state == DWState.Current)
            dwIconPassiveTween.SetCurrentPassiveTweens();
        else
            dwIconPassiveTween.SetNotCurrentAnymore();
    }

    void Discover(DWState state, float bannersFrom)
    {
        Enter(state);
        AnimateDots(faintDot, FaintDotScale, stagger: 0.2f);
        foreach (var banner in Banderoll)
        {
            (banner.Node.Active, banner.Node.Scale) = (true, BannerScale(banner, bannersFrom));
            banner.Node.ScaleTo(BannerScale(banner, 1), 0.3f).For(this);
        }
    }

    /// <summary>
    /// Lights the dots one after another along the path. With a stagger of 0.1 the third dot, index
    /// 2, starts after 0.2 s and is done at 0.4 s.
    /// </summary>
    void AnimateDots(Color color, float scale, float stagger)
    {
        foreach (var (index, dot) in CirclePath.Index())
        {
            dot.TintTo(color, 0.2f).After(index * stagger).For(this);
            dot.Node.ScaleTo(scale, 0.2f).Eased(Ease.OutBack).After(index * stagger).For(this);
        }
    }
}
