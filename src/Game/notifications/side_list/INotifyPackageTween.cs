/*
 * Runs a looping hop on an icon and its shadow. OnCreate notes the resting height and starts the
 * loop; IconTweenKiller stops it and puts both nodes back at rest.
 */
namespace Tidewhisker.Game;

/// <summary>The hop with which an icon asks to be opened: crouch, jump, land and rest, every three seconds.</summary>
public class INotifyPackageTween : Component
{
    static readonly Vector2 squeezed = new(1.1f, 0.8f);

    internal Node symbolRect = null!;
    internal Node symbolShadowRect = null!;

    float startY;

    public void SetIconPassiveAnimation()
    {
        // Stops the running loop first, so a second call restarts the hop and does not stack
        // another on top.
        IconTweenKiller();
        // Squeeze 0.3, jump 0.4, squeeze 0.3 and a wait of 2 make up the three seconds.
        new Sequence(this)
            .Append(Squeeze(symbolRect)).Join(Squeeze(symbolShadowRect))
            .Append(symbolRect.MoveY(startY + 10, 0.2f).Eased(Ease.OutCubic).Yoyo(2))
            .Append(Squeeze(symbolRect)).Join(Squeeze(symbolShadowRect))
            .Wait(2).Looped();
    }

    public void IconTweenKiller()
    {
        // Before OnCreate, startY is still 0 and a reset would move the icon there.
        if (!IsCreated)
            return;

        Tweens.Kill(this);
        (symbolRect.Y, symbolRect.Scale, symbolShadowRect.Scale) = (startY, Vector2.One, Vector2.One);
    }

    protected override void OnCreate()
    {
        // Must be read before the first hop starts, while the icon is still at rest.
        startY = symbolRect.Y;
        SetIconPassiveAnimation();
    }

    static Tween Squeeze(Node node) => node.ScaleTo(squeezed, 0.15f).Yoyo(2);
}
