namespace Tidewhisker.Game;

/// <summary>A step's visuals: the dimmed backdrop, the spotlight, the pointing paw and the info box.</summary>
public sealed class HintView : Component
{
    const float Margin = 16;
    const float RoomForPaw = 235;
    const float TitleOverhang = 56;
    const float FarScale = 10;
    const float Bob = 20;

    internal Node bgImage = null!;
    internal Node maskCircle = null!;
    internal Node pointer = null!;
    internal Node boxHolder = null!;
    internal Node infoBox = null!;

    public void Show(Action onShown)
    {
        TweenKiller();
        (Node.Active, Node.Touchable) = (true, true);
        infoBox.At(0, 0).Scaled(0).ScaleTo(1, 0.3f).After(0.3f).Eased(Ease.OutBack).Then(() =>
        {
            infoBox.MoveY(Bob, 3).Eased(Ease.InOutCubic).Yoyo();
            onShown();
        });
        pointer.Faded(0).FadeTo(1, 0.2f).After(0.4f);
        maskCircle.Scaled(FarScale).ScaleTo(1, 0.5f);
        bgImage.Faded(0).FadeTo(1, 0.2f);
    }

    public void Hide(Action? onHidden = null)
    {
        TweenKiller();
        Node.Touchable = false;
        infoBox.ScaleTo(0, 0.3f);
        pointer.FadeTo(0, 0.15f);
        bgImage.FadeTo(0, 0.4f);
        maskCircle.ScaleTo(FarScale, 0.5f).Then(() =>
        {
            Node.Active = false;
            onHidden?.Invoke();
        });
    }

    /// <summary>Lights a control and its texts, with the paw and the box on whichever side has more room.</summary>
    public void PointAt(Node target)
    {
        var area = WithTexts(target, target.WorldRect);
        var side = area.Center.Y > 0 ? -1 : 1;
        var edge = area.Center.Y + side * (area.Size.Y / 2 + Margin);
        maskCircle.Size = area.Size + new Vector2(2 * Margin);
        maskCircle.WorldPosition = area.Center;
        (pointer.WorldPosition, pointer.Angle) = (new Vector2(area.Center.X, edge), side > 0 ? 180 : 0);

        var furthest = (Node.Size.Y - infoBox.Size.Y) / 2 - TitleOverhang;
        boxHolder.Y = Math.Clamp(edge + side * (RoomForPaw + infoBox.Size.Y / 2), -furthest, furthest);
    }

    // A caption may hang out of its control, as a side icon's does, and the paw must not cover what it points to.
    static Rect WithTexts(Node node, Rect area)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active || child.Alpha <= 0.01f)
                continue;
            if (child.Graphic is Label { Enabled: true, Text: not "" })
                area = area.Including(child.WorldRect);
            area = WithTexts(child, area);
        }

        return area;
    }

    void TweenKiller()
    {
        foreach (var node in (ReadOnlySpan<Node>)[infoBox, pointer, maskCircle, bgImage])
            node.KillTweens();
    }
}
