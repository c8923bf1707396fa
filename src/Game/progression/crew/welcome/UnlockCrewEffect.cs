/*
 * Plays the welcome as one timed sequence: the portrait drops and spins, the padlock and cover
 * vanish, then banner, info box and lines pop in. UnlockEffect has to run before Close, since it
 * creates the sequence that Close checks. Closing calls onFinish, by which the hiring handler
 * shows the next cat in line.
 */
namespace Tidewhisker.Game;

/// <summary>A new cat's welcome. A tap skips to the end of it, and the next one closes it.</summary>
public sealed class UnlockCrewEffect : UpgradeDialogTween
{
    const float DropHeight = 1000;
    const float SpinSeconds = 0.9f;

    internal Node rectTransformCrew = null!;
    internal Node portraitEtcHolder = null!;
    internal Node purpleCoverOverPortrait = null!;
    internal Node padlock = null!;
    internal Node bannerHolder = null!;
    internal Node infoboxHolder = null!;
    internal Node shine = null!;
    internal Node hint = null!;
    internal Node[] titleAndAttributes = [];

    Sequence entrance = null!;
    Action? onUnlockEffectFinish;

    public void UnlockEffect(Action onFinish)
    {
        onUnlockEffectFinish = onFinish;
        DialogInteractionHandler.Instance.NewActiveDialog(this);
        UIActiveCrewMembersList.UpdateCharactersIndex();
        AudioManager.Instance.OneShooter("crew-unlock");
        entrance = new Sequence(this);
        DropPortrait();
        Unfold();
        // Kept out of the sequence: an endless bob inside it would leave IsPlaying true, and no
        // tap could close the card.
        entrance.Then(() => rectTransformCrew.MoveY(rectTransformCrew.Y + 10, 2).Eased(Ease.InOutCubic).Yoyo());
    }

    public override void Close(bool destroyOnFinish)
    {
        if (entrance.IsPlaying)
        {
            entrance.Complete();
            return;
        }
        // The callback is taken and cleared once, so another call during the closing tweens can't
        // advance the queue twice.
        if (onUnlockEffectFinish is not { } finish)
            return;
        (onUnlockEffectFinish, Node.Touchable, hint.Active) = (null, false, false);
        DialogInteractionHandler.Instance.DialogClosed(this);
        shine.FadeTo(0, 0.2f);
        infoboxHolder.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        bannerHolder.ScaleTo(0, 0.2f).Eased(Ease.InBack).After(0.05f);
        // The last tween to end, at 0.3 seconds against the banner's 0.25, so it is the one that
        // destroys the node.
        portraitEtcHolder.ScaleTo(0, 0.2f).Eased(Ease.InBack).After(0.1f).Then(Node.Destroy);
        finish();
    }

    void DropPortrait()
    {
        // Read before the holder is raised, so the drop ends where the layout put it.
        var restY = portraitEtcHolder.Y;
        portraitEtcHolder.Y += DropHeight;
        // SpinSeconds is the pivot: the padlock rattles from 0.5 to 0.9, and as the spin ends the
        // lock shrinks, the cover bursts and the shine comes on.
        entrance
            .Insert(0, rectTransformCrew.MoveY(100, 0.5f))
            .Insert(0, portraitEtcHolder.MoveY(restY, 1.15f).Eased(Ease.OutBack))
            .Insert(0, portraitEtcHolder.RotateBy(360, SpinSeconds))
            .Insert(0.5f, padlock.PunchRotation(25, 0.4f, vibrato: 16))
            .Insert(SpinSeconds, padlock.ScaleTo(0, 0.25f).Eased(Ease.InBack))
            .Insert(SpinSeconds, purpleCoverOverPortrait.ScaleTo(3, 0.5f))
            .Insert(SpinSeconds, purpleCoverOverPortrait.FadeTo(0, 0.5f))
            .Insert(SpinSeconds, portraitEtcHolder.PunchScale(0.1f, 0.5f, vibrato: 5, elasticity: 0.5f))
            .CallAt(SpinSeconds, () => shine.Active = true);
    }

    void Unfold()
    {
        PopIn(bannerHolder, SpinSeconds, 0.5f);
        PopIn(infoboxHolder, SpinSeconds + 0.4f, 0.5f);
        // Lines follow 0.2 seconds apart with the hint last: two lines start at 1.6 and 1.8, the
        // hint at 2.0.
        foreach (var (index, line) in titleAndAttributes.Append(hint).Index())
            PopIn(line, SpinSeconds + 0.7f + 0.2f * index, 0.3f);
    }

    /// <summary>
    /// The node is scaled to 0 at once, while the sequence is being built, so it stays unseen until
    /// its turn.
    /// </summary>
    void PopIn(Node node, float at, float seconds) =>
        entrance.Insert(at, node.Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutBack));
}
