namespace Tidewhisker.Game;

/// <summary>A compass whose needle swings to rest when it is shown, and quivers when it is tapped.</summary>
public sealed class CompassEffect : Component
{
    const float Swing = 25;

    internal Node pointer = null!;

    public void OnTapped()
    {
        Tweens.Kill(this, complete: true);
        Node.PunchScale(0.05f, 0.5f, 7, 0.8f).For(this);
        pointer.PunchRotation(5, 1, 5, 0.7f).For(this);
    }

    protected override void OnEnable()
    {
        Tweens.Kill(this, complete: true);
        pointer.Angle = Swing;
        pointer.RotateTo(-Swing, 3).Eased(Ease.OutElastic).For(this);
    }
}
