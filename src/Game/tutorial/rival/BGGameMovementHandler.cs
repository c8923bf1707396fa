/*
 * Moves the boat along Y only, with X fixed by the berth, while a separate tween lets
 * boatMovementSpeed die away and then hides the wake. Depart destroys the node, so a boat serves
 * one visit.
 */
namespace Tidewhisker.Game;

/// <summary>The rival's boat: it rushes in from astern, idles alongside, and rushes off ahead.</summary>
public sealed class BGGameMovementHandler : Component
{
    const string SpeedTween = "BGBoatMovementHandlerSpeedValueTweener";
    const float MoveSeconds = 3;
    const float FarAway = 20;

    static readonly Vector2 berth = new(-2.6f, 0.7f);

    /// <summary>Scales the wake.</summary>
    public static float boatMovementSpeed = 1;

    internal Node[] objectsToActivateWhen = [];

    public void Arrive()
    {
        Node.Position = berth with { Y = -FarAway };
        ActivateEffects();
        Node.MoveY(berth.Y, MoveSeconds).Eased(Ease.OutCirc);
    }

    public void Depart()
    {
        ActivateEffects();
        // Drops an arrival still under way, which would otherwise pull Y towards the berth during
        // the departure.
        Node.KillTweens();
        Node.MoveY(FarAway, MoveSeconds).Eased(Ease.InCirc).Then(Node.Destroy);
    }

    void ActivateEffects()
    {
        // Comes first because finishing the old tween can leave the speed at 0 and the wake
        // hidden, which the next lines undo.
        Tweens.Kill(SpeedTween, complete: true);
        boatMovementSpeed = 1;
        ShowEffects(true);
        AudioManager.Instance.OneShooter("rival-horn");
        Tween.To(() => boatMovementSpeed, speed => boatMovementSpeed = speed, 0, 2.1f).After(1.2f)
            .WithId(SpeedTween).For(this).Then(() => ShowEffects(false));
    }

    void ShowEffects(bool shown)
    {
        foreach (var node in objectsToActivateWhen)
            node.Active = shown;
    }
}
