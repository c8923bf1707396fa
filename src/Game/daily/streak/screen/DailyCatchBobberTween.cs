/*
 * Animates the bobber of the daily catch. SetBobber picks sprite and splash colour from the row
 * for the day, CatchBobbing starts an endless loop of dips, and Pull ends it with the splash. Bob
 * repeats by calling itself when its sequence finishes, and Ripple serves both the dips and the
 * pull on the one ring node.
 */
namespace Tidewhisker.Game;

/// <summary>The bobber: something keeps tugging it under, until it is pulled out with a splash.</summary>
public sealed class DailyCatchBobberTween : Component
{
    const float Dip = 50;

    internal Image bob = null!;
    internal Node mask = null!;
    internal Node edge = null!;
    internal Node ring = null!;
    internal Node tapArea = null!;
    internal Node tapToPullLabel = null!;
    internal ParticleSystem splashParticle = null!;
    internal DailyCatchSplash splasher = null!;

    public void SetBobber(int currentDay)
    {
        var visuals = DailyGiftManager.Instance.GetDailyGiftContentPossibilitiesForStreak(currentDay).Visuals;
        bob.Sprite = visuals.BobblerIcon;
        splasher.SetColor(visuals.Color);
    }

    public void CatchBobbing()
    {
        // Owned by this component, like the sequence in Bob, so the single Kill in Pull ends both.
        Node.ScaleTo(0.98f, 1).Eased(Ease.InOutQuad).Yoyo().For(this);
        Bob();
    }

    public void Pull()
    {
        // Comes first, so that no further dip starts and moves the bobber or edge against the
        // tweens below.
        Tweens.Kill(this);
        (tapArea.Active, tapToPullLabel.Active) = (false, false);
        splasher.Splash();
        AudioManager.Instance.OneShooter("bobber-splash");
        Ripple(2.1f, 0.6f);
        edge.ScaleTo(0, 0.5f);
        Node.PunchScale(0.1f, 0.8f);
        bob.Node.MoveY(bob.Node.Y + 80, 0.3f);
        mask.MoveY(mask.Y + 300, 0.3f);
        mask.ScaleTo(2, 0.2f).Then(() => mask.ScaleTo(0, 0.2f).Eased(Ease.InOutQuad));
    }

    void Bob()
    {
        // Read afresh in each round, which works because the bobber is back at this height 1.2
        // seconds in, before Bob runs again. From 120 it dips to 70 and returns to 120.
        var rest = bob.Node.Y;
        new Sequence(this)
            .CallAt(0, () => Ripple(1.5f, 0.7f))
            .CallAt(0, splashParticle.Play)
            .Insert(0, edge.ScaleTo(0.8f, 0.4f).Eased(Ease.InOutCubic))
            .Insert(0, bob.Node.MoveY(rest - Dip, 0.3f))
            .Insert(0.3f, bob.Node.RotateTo(Rng.Cosmetic.Next(2) == 0 ? 4 : -4, 0.3f).Eased(Ease.InOutQuad).Yoyo(2))
            .Insert(0.3f, bob.Node.MoveY(rest, 0.9f).Eased(Ease.OutBack))
            .Insert(0.4f, edge.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .CallAt(0.75f, () => Ripple(1.2f, 0.5f))
            .Wait(0.3f)
            .Then(Bob);
    }

    void Ripple(float size, float seconds)
    {
        // A pull can come while a ring is still spreading. Its old tweens must go, or two would
        // drive the same scale and fade.
        ring.KillTweens();
        ring.Scaled(0.5f).ScaleTo(size, seconds).Eased(Ease.OutCubic);
        ring.Faded(0.85f).FadeTo(0, seconds).Eased(Ease.InQuad);
    }
}
