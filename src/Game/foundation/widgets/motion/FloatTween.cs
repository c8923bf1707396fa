namespace Tidewhisker.Game;

/// <summary>The slow swell and sway of something afloat.</summary>
public sealed class FloatTween : Component
{
    protected override void OnStart()
    {
        Node.ScaleTo(Node.Scale * 1.05f, 3).Eased(Ease.InOutCubic).Yoyo();
        Node.RotateTo(2, 7).Eased(Ease.InOutCubic).Yoyo();
    }
}
