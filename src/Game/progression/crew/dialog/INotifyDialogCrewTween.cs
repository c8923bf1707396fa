/*
 * Animates the crew card between its icon and the open view. Opening, closing and the initial
 * state all begin with HolderTweenKiller, which stops both nodes and puts the card back off to the
 * left, so each starts from a known pose. The idle wave belongs to the closed icon and is looped
 * only for offers.
 */
namespace Tidewhisker.Game;

/// <summary>The portrait flies out of its icon, and the card slides in under it from the left.</summary>
public sealed class INotifyDialogCrewTween : INotifyDialogBaseTween
{
    const float PosX = -1500;
    const float AnimSpeed = 0.3f;
    const float CardY = -190;
    const float PortraitScale = 3;
    const float PortraitAboveCard = 240;

    public override void OpenDialogTween()
    {
        HolderTweenKiller();
        icon.ShowAsCrest(true);
        (icon.button.Interactable, holderRect.Active, holderRect.Touchable) = (false, true, true);
        icon.Node.ScaleTo(PortraitScale, 0.4f).Eased(Ease.OutBack);
        // Puts the portrait above the card's top edge: a card 850 tall gives -190 + 425 + 240 =
        // 475.
        icon.Node.MoveY(CardY + bgTargetSize.Y / 2 + PortraitAboveCard, 0.7f).Eased(Ease.OutBack).After(0.1f);
        icon.Node.PunchRotation(8, 0.7f, vibrato: 4).After(0.3f);
        // The endless bob, between -190 and -175, starts only when the slide has ended.
        holderRect.MoveX(0, AnimSpeed).Eased(Ease.InOutBack).After(0.1f)
            .Then(() => holderRect.MoveY(CardY + 15, 2).Eased(Ease.InOutCubic).Yoyo());
    }

    public override void CloseDialogTween()
    {
        HolderTweenKiller();
        icon.ShowAsCrest(false);
        (icon.button.Interactable, holderRect.Active) = (true, false);
        icon.Node.ScaleTo(1, AnimSpeed).Eased(Ease.OutCirc);
        // Waving waits until the icon is back in its place.
        icon.Node.MoveY(0, AnimSpeed).Then(StartIdleAnimation);
    }

    /// <summary>
    /// The angle is reset too, as a wave or punch may be cut off in mid-swing.
    /// </summary>
    public override void HolderTweenKiller()
    {
        icon.Node.KillTweens();
        holderRect.KillTweens();
        (icon.Node.Angle, holderRect.Position) = (0, new Vector2(PosX, CardY));
    }

    protected override void SetDialogInitialState()
    {
        HolderTweenKiller();
        StartIdleAnimation();
    }

    // An offer waves for attention; a hired cat sits still.
    void StartIdleAnimation()
    {
        if (!Node.Get<INotifyNewCrewDialog>().IsNewCrewDialog)
            return;
        new Sequence(icon.Node).Wait(3)
            .Append(icon.Node.RotateTo(-10, 0.4f).Eased(Ease.InOutBack))
            .Append(icon.Node.RotateTo(10, 0.2f).Eased(Ease.OutBack))
            .Append(icon.Node.RotateTo(0, 0.2f).Eased(Ease.OutBack))
            .Looped();
    }
}
