/*
 * Plays the scene in which a found egg is hatched and then put away. EggOpeningLayout.Build binds
 * the fields, after which Init must run: it registers the two clips, plays the entrance and starts
 * the row of slots. Taps arrive at HatchEgg, which chooses between Hatch and Close from eggHatched
 * and readyToClose. Hatch sets the first flag at once and the second when the hint has faded out,
 * so the two taps cannot run together.
 */
namespace Tidewhisker.Game;

/// <summary>A found egg fills the screen. One tap cracks it, and another puts the scene away.</summary>
public sealed class EasterEggOpening : Component
{
    const string IdleClip = "easterEggIdle";
    const string OpenClip = "eggHolderOpen";
    const float HintAlpha = 0.5f;

    internal readonly Animator eggAnimation = new();
    internal Node shade = null!;
    internal Node title = null!;
    internal Node instructions = null!;
    internal Node info = null!;
    internal Label tapToHatch = null!;
    internal Button hatchButton = null!;
    internal Node boxHolder = null!;
    internal easterEggBox[] slots = [];
    internal Node bigEggHolder = null!;
    internal Node eggHolder = null!;
    internal Node wholeEgg = null!;
    internal Node shells = null!;
    internal Node eggTop = null!;
    internal Node rewarHolder = null!;

    Action? onAboutToClose;
    bool eggHatched;
    bool readyToClose;

    /// <param name="onAboutToClose">Runs when the player has put the scene away, not if the game ends first.</param>
    public void Init(Action onAboutToClose)
    {
        this.onAboutToClose = onAboutToClose;
        (eggAnimation.Clips[IdleClip], eggAnimation.Clips[OpenClip]) = (Wobble, Crack);
        hatchButton.Interactable = false;
        AudioManager.Instance.OneShooter("egg-start");
        new Sequence(this)
            .Append(shade.FadeTo(0.95f, 0.2f))
            .CallAt(0.3f, () =>
            {
                PoppingText.Show(title);
                AudioManager.Instance.OneShooter("egg-whoosh");
                bigEggHolder.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
                eggAnimation.Play(IdleClip);
            })
            .CallAt(0.8f, () => PoppingText.Show(instructions))
            .CallAt(1.3f, () =>
            {
                PoppingText.Show(info);
                hatchButton.Interactable = true;
                tapToHatch.Node.FadeTo(HintAlpha, 1);
            });
        ShowSlots();
    }

    public void HatchEgg()
    {
        // With both flags false a tap cracks the egg. With eggHatched alone set it is ignored, and
        // once readyToClose is set too it closes the scene.
        if (readyToClose)
            Close();
        else if (!eggHatched)
            Hatch();
    }

    void ShowSlots()
    {
        foreach (var (index, slot) in slots.Index())
        {
            // The slots pop up in turn: index 2 starts growing at 1.5 + 0.3 = 1.8 s and
            // straightens from 1.9 s.
            var delay = 1.5f + index * 0.15f;
            slot.Refresh();
            slot.Node.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(delay);
            slot.Node.Turned(25).RotateTo(0, 0.4f).Eased(Ease.OutBack).After(delay + 0.1f);
        }
    }

    Tween Wobble() => new Sequence(this).Wait(0.7f).Append(eggHolder.PunchRotation(9, 0.8f, vibrato: 7)).Looped();

    /// <summary>
    /// The swap to shells happens as the clip is built, before its tweens run. The angle is reset
    /// because the idle wobble may have been cut off in mid swing.
    /// </summary>
    Tween Crack()
    {
        (wholeEgg.Active, shells.Active, eggHolder.Angle) = (false, true, 0);
        return new Sequence(this)
            .Append(eggTop.MoveTo(new Vector2(330, 130), 0.5f).Eased(Ease.OutBack))
            .Join(eggTop.RotateTo(-55, 0.5f))
            .Join(eggTop.ScaleTo(0.75f, 0.5f))
            .Join(eggHolder.PunchScale(new Vector2(0.12f, -0.15f), 0.4f));
    }

    void Hatch()
    {
        eggHatched = true;
        rewarHolder.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        rewarHolder.RotateBy(360, 1.2f).Eased(Ease.OutElastic);
        rewarHolder.MoveY(200, 0.8f).Eased(Ease.OutBack);
        AudioManager.Instance.OneShooter("egg-crack");
        eggAnimation.Play(OpenClip);
        // A quick tap can land while the hint is still fading in, and that fade would pull against
        // the one below.
        tapToHatch.Node.KillTweens();
        tapToHatch.Node.FadeTo(0, 0.3f).Then(() =>
        {
            // The hint is at zero alpha here, so its text changes unseen before it fades back in.
            AudioManager.Instance.OneShooter("egg-reward");
            tapToHatch.Node.FadeTo(HintAlpha, 0.3f);
            (tapToHatch.Text, readyToClose) = (Texts.Get("easter.tomorrowAgain"), true);
        });
    }

    void Close()
    {
        // readyToClose stays true, so without this another tap would run Close again.
        hatchButton.Interactable = false;
        // Later slots may still be waiting for their delay. They are halted and shrink together
        // with boxHolder.
        foreach (var slot in slots)
            slot.Node.KillTweens();
        foreach (var part in (Node[])[bigEggHolder, boxHolder, title, instructions, info, tapToHatch.Node])
            part.ScaleTo(0, 0.2f);
        rewarHolder.KillTweens();
        rewarHolder.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        // The shade takes 0.3 s against 0.2 s for the other parts, so they are gone before the
        // node is destroyed. The callback comes last.
        shade.FadeTo(0, 0.3f).Then(Node.Destroy).Then(() => onAboutToClose?.Invoke());
    }
}
