/*
 * Runs looping tweens on a water's icon while it is the present one and active in the scene. The
 * two public setters and OnEnable all lead to SetPassive, which stops what runs, resets the node
 * and starts afresh. The flag isCurrentPassive outlasts a disable, so that OnEnable can take up
 * the idle life again. The node fields must be filled before any of this runs.
 */
namespace Tidewhisker.Game;

/// <summary>The idle life of the present water's icon: it breathes, bubbles rise and fish hang in mid-leap.</summary>
public sealed class DWIconPassiveTween : Component
{
    internal Node life = null!;
    internal Node bubble0 = null!;
    internal Node bubble1 = null!;
    internal Node fishRight0 = null!;
    internal Node fishRight1 = null!;
    internal Node fishLeft = null!;

    bool isCurrentPassive;

    public void SetCurrentPassiveTweens() => SetPassive(true);

    public void SetNotCurrentAnymore() => SetPassive(false);

    protected override void OnEnable() => SetPassive(isCurrentPassive);

    protected override void OnDisable() => Tweens.Kill(this);

    void SetPassive(bool passive)
    {
        // Each tween below is tied to this component, so this stops the whole set; otherwise a
        // second call would run two sets on the same nodes.
        Tweens.Kill(this);
        life.Active = isCurrentPassive = passive;
        (Node.Position, Node.Scale) = (default, Vector2.One);
        if (!passive || !Node.ActiveInScene)
            return;

        Sway(Node.ScaleTo(1.05f, 1.5f));
        Sway(Node.MoveY(5, 3));
        Rise(bubble0, -42, -48, 70, delay: 0);
        Rise(bubble1, 30, 36, 75, delay: 1.5f);
        Hover(fishRight0, new Vector2(90 - fishRight0.Size.X / 2, 7), -5);
        Hover(fishRight1, new Vector2(85 - fishRight1.Size.X / 2, 30), -5);
        Hover(fishLeft, new Vector2(fishLeft.Size.X / 2 - 87, 5), 5);
    }

    /// <summary>
    /// A rise lasts 5 seconds, as long as one sway of 2.5 out and 2.5 back, so the bubble is at
    /// fromX again when it loops.
    /// </summary>
    void Rise(Node bubble, float fromX, float toX, float toY, float delay)
    {
        (bubble.Position, bubble.Scale) = (new Vector2(fromX, -70), new Vector2(1.5f));
        bubble.MoveY(toY, 5).After(delay).Looped().For(this);
        bubble.ScaleTo(0.4f, 5).After(delay).Looped().For(this);
        Sway(bubble.MoveX(toX, 2.5f).After(delay));
    }

    void Hover(Node fish, Vector2 place, float reach)
    {
        (fish.Position, fish.Angle) = (place, -4);
        Sway(fish.MoveX(place.X + reach, 1.5f));
        Sway(fish.MoveY(place.Y + reach, 2.5f));
        Sway(fish.RotateTo(4, 3));
    }

    void Sway(Tween tween) => tween.Eased(Ease.InOutCubic).Yoyo().For(this);
}
