/*
 * Moves the crown between two poses: small on its button, and full size with the experience bar
 * below it. Unfold sets IsTweenComplete once the bar has landed, and CrownDialogButton waits for
 * that before it counts; FoldBack clears it and returns to the resting pose. The pose tweens
 * belong to this component, so each of the two calls first kills what the other left running.
 */
namespace Tidewhisker.Game;

/// <summary>Takes the crown off its button to show the experience bar, and puts it back.</summary>
public sealed class CrownButtonMotion(CrownEmblem emblem) : Component
{
    public const float RestingScale = 0.46f;

    const float UnfoldedY = -250;
    const float MeterY = -130;

    static readonly Vector2 tuckedAway = new(0, 10);

    readonly AudioClip expGainClip = AudioClip.Named("crown-count");

    internal Node buttonBodyHolder = null!;
    internal Node expMeterHolder = null!;

    Vector2 startingCrownHolderPosition;

    /// <summary>The bar is out and ready to count.</summary>
    public bool IsTweenComplete { get; private set; }

    Node Crown => emblem.crownHolder;

    public void Unfold()
    {
        Tweens.Kill(this);
        AudioManager.Instance.MenuWhoosh();
        // CrownDialogButton scales the whole node to zero for a player without level or
        // experience, so the first gain has to bring it back.
        Node.Scale = Vector2.One;
        ShowTrimmings(1);
        Play(buttonBodyHolder.ScaleTo(0, 0.3f).Eased(Ease.InBack));
        // Cancels the button's own offset to centre the crown: with the button at world X 300 the
        // target is local X -300.
        Play(Crown.MoveLocalTo(new Vector2(-Node.WorldPosition.X, UnfoldedY), 0.3f).Eased(Ease.OutBack));
        Play(Crown.Turned(0).PunchRotation(10, 0.5f));
        Play(Crown.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
        SwingOut(emblem.fish, CrownEmblem.FishPosition, 12, 0.1f);
        SwingOut(emblem.bobber, CrownEmblem.BobberPosition, -12, 0.2f);

        (expMeterHolder.Active, expMeterHolder.Scale) = (true, Vector2.UnitY);
        // The bar starts with full height and no width, so it opens sideways.
        Play(expMeterHolder.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
        // The move waits 0.2 s and takes 0.3 s, so the counting sound and the count begin about
        // half a second after Unfold.
        Play(expMeterHolder.MoveY(MeterY, 0.3f).Eased(Ease.OutBack).After(0.2f)).Then(() =>
        {
            AudioManager.Instance.StartSpecific(expGainClip);
            IsTweenComplete = true;
            Play(expMeterHolder.ScaleTo(1.05f, 0.2f).Eased(Ease.OutBack));
        });
    }

    public void FoldBack()
    {
        Tweens.Kill(this);
        // Cleared at the start of the fold, because a gain that arrives meanwhile calls Unfold
        // again and its count must wait for the bar.
        IsTweenComplete = false;
        AudioManager.Instance.StopSpecific(expGainClip);
        AudioManager.Instance.OneShooter("crown-count-end");
        Play(buttonBodyHolder.ScaleTo(1, 0.3f).After(0.3f));
        Play(Crown.MoveTo(startingCrownHolderPosition, 0.3f).Eased(Ease.OutBack).After(0.3f))
            .OnStart(AudioManager.Instance.MenuWhoosh);
        Play(Crown.Turned(0).PunchRotation(10, 0.5f).After(0.3f));
        // The two scalings and the wait add up to 0.3 s, so the trimmings vanish and the crown
        // shrinks just as its delayed move home begins.
        new Sequence(this)
            .Append(Crown.ScaleTo(1.2f, 0.1f))
            .Append(Crown.ScaleTo(0.8f, 0.1f).Eased(Ease.InOutQuad))
            .Wait(0.1f)
            .Call(() => ShowTrimmings(0))
            .Append(Crown.ScaleTo(RestingScale, 0.3f).Eased(Ease.InBack));
        new Sequence(this)
            .Append(expMeterHolder.ScaleTo(1, 0.2f).Eased(Ease.OutBack))
            .Append(expMeterHolder.ScaleTo(Vector2.UnitY, 0.2f).Eased(Ease.OutBack))
            .Call(() => expMeterHolder.Active = false);
        Play(expMeterHolder.MoveY(0, 0.3f).Eased(Ease.InBack));
        Play(emblem.fish.MoveTo(tuckedAway, 0.5f).Eased(Ease.OutCirc));
        Play(emblem.bobber.MoveTo(tuckedAway, 0.5f).Eased(Ease.OutCirc));
    }

    /// <summary>A little crown swoops from the middle of the screen into the bar.</summary>
    public void SpawnParticle()
    {
        var particle = expMeterHolder.Add(Kit.Icon("icons/crown", 72).At(0, -520));
        new Sequence(particle)
            .Append(particle.MoveX(-400, 0.07f))
            .Append(particle.MoveX(200, 0.25f).Eased(Ease.InOutQuad))
            .Append(particle.MoveX(0, 0.1f).Eased(Ease.InQuad));
        // Runs beside the sideways sequence. That one lasts 0.42 s and this one 0.5 s, so the
        // particle is destroyed here, when both are done.
        new Sequence(particle)
            .Append(particle.MoveY(200, 0.2f))
            .Append(particle.MoveY(-100, 0.2f).Eased(Ease.InOutQuad))
            .Append(particle.MoveY(0, 0.1f).Eased(Ease.InQuad))
            .Then(particle.Destroy);
    }

    protected override void OnCreate()
    {
        // Read before the first Unfold has moved the crown, as FoldBack brings it back to this
        // spot.
        startingCrownHolderPosition = Crown.Position;
        ShowTrimmings(0);
    }

    /// <summary>
    /// The emblem's level is hidden with the fish and the bobber, as the button body shows the
    /// level at rest.
    /// </summary>
    void ShowTrimmings(float alpha) =>
        emblem.fish.Alpha = emblem.bobber.Alpha = emblem.crownLevelLabel.Node.Alpha = alpha;

    /// <summary>
    /// With a delay of 0.2 the part slides out from 0.2 to 0.7 s and swings upright from 0.3 to 1.8
    /// s.
    /// </summary>
    void SwingOut(Node part, Vector2 position, float tilt, float delay)
    {
        Play(part.At(0, 0).MoveTo(position, 0.5f).Eased(Ease.OutBack).After(delay));
        Play(part.Turned(tilt).RotateTo(0, 1.5f).Eased(Ease.OutBack).After(delay + 0.1f));
    }

    Tween Play(Tween tween) => tween.For(this);
}
