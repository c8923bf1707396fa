/*
 * Runs the rocket button: what it shows and what a press does. UpdateUI works out the state afresh
 * from the rocket count, the event, the tournament and the cooldown, then hands over to OfferMore,
 * ShowCooldown or ShowReady, which share Dress. It is called by the manager's event handlers, and
 * by OnFrame when the event starts or stops or the cooldown ends. ButtonPressed opens the dialog
 * when there are no rockets, and otherwise starts the cooldown and the show.
 */
namespace Tidewhisker.Game;

/// <summary>The rocket button: hidden, ready, cooling down, or offering more.</summary>
public sealed class FireworkTriggerButton(FireworkSettings settings) : Component
{
    public const float FIREWORK_COOLDOWN = 6;

    static string fireTorpedo => Texts.Get("fireworks.fireTorpedo");
    static string getMore => Texts.Get("fireworks.getMore");

    static readonly Color fireColor = Theme.Cancel;
    static readonly Color cooldownColor = Theme.Royal.Lighter(0.25f);

    /// <summary>All that shows. This component sits above it, and so runs while the button is hidden.</summary>
    internal Node body = null!;

    internal ButtonLook buttonBg = null!;
    internal Label badgeAmountLbl = null!;
    internal Label mainLabel = null!;
    internal Node leftRockets = null!;
    internal Node rightRockets = null!;
    internal Node buttonRocket = null!;
    internal Node shadow = null!;
    internal UIButtonRocketBehaviour[] rockets = [];
    internal ParticleSystem idleStarParticles = null!;
    internal RecurringButtonShine shine = null!;
    internal HoveringTween hoverTween = null!;
    internal MoreFireworkDialogTween moreFireworkDialog = null!;

    bool isEventActive;
    bool isOnCooldown;
    float cooldownTimer;
    float eventTimer;
    /// <summary>
    /// The number now on the label, kept so that the text is rebuilt once a second and not every
    /// frame. Zero matches no countdown value, so the first one gets written.
    /// </summary>
    int shownSeconds;

    bool HasRockets => ConsumableManager.Instance.Has(settings.Firework);
    bool IsEventDue => settings.Event is { HasCompletedRequiredQuest: true, IsWithinEventPeriod: true };

    public void ButtonPressed()
    {
        if (!HasRockets)
        {
            moreFireworkDialog.Open();
        }
        else if (!isOnCooldown)
        {
            (isOnCooldown, cooldownTimer, shownSeconds) = (true, 0, 0);
            // The cooldown is set before this call, so that a refresh raised by spending the
            // rocket already finds it running.
            FireworkFishingManager.Instance.UseFirework();
            Array.ForEach(rockets, rocket => rocket.Shoot());
        }
    }

    public void UpdateUI()
    {
        isEventActive = IsEventDue;
        badgeAmountLbl.Text = $"{ConsumableManager.Instance.GetAmount(settings.Firework)}";
        // Running tweens are brought to their end values first. A punch cut off halfway would
        // leave a part at a wrong size for the tweens that follow.
        foreach (var part in (Node[])[buttonBg.Node, leftRockets, rightRockets, buttonRocket, shadow])
            part.KillTweens(complete: true);
        body.Active = !TournamentManager.Instance.IsInsideTournament && (HasRockets || isEventActive);
        if (!body.Active)
            moreFireworkDialog.Close();
        // Spending the last rocket ends the cooldown, so the offer of more can be pressed at once.
        isOnCooldown &= HasRockets;
        if (!HasRockets)
            OfferMore();
        else if (isOnCooldown)
            ShowCooldown();
        else
            ShowReady();
    }

    protected override void OnFrame()
    {
        // Nothing announces the event's start or end here, so it is compared once a second with
        // the state last shown.
        if (TlxHelper.HasSecondsPassed(1, ref eventTimer) && isEventActive != IsEventDue)
            UpdateUI();
        if (!isOnCooldown)
            return;
        if (TlxHelper.HasSecondsPassed(FIREWORK_COOLDOWN, ref cooldownTimer))
        {
            isOnCooldown = false;
            // Until this point the label counts down in whole seconds, rounded up: 0.5 s in, 5.5
            // remain and it reads "6s". It does not go below "1s".
            UpdateUI();
        }
        else if (Math.Max(1, (int)MathF.Ceiling(FIREWORK_COOLDOWN - cooldownTimer)) is var left && left != shownSeconds)
        {
            mainLabel.Text = $"{shownSeconds = left}s";
        }
    }

    void ShowReady()
    {
        Dress(new Vector2(150, 112), isLit: true);
        mainLabel.Text = fireTorpedo;
        RecallRockets();
        foreach (var part in (Node[])[leftRockets, rightRockets, buttonRocket])
            part.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        buttonBg.Node.PunchScale(0.3f, 0.4f, 5, 0.5f);
    }

    void ShowCooldown()
    {
        Dress(new Vector2(140, 100), isLit: false);
        buttonBg.Node.PunchScale(0.5f, 0.4f, 5, 0.5f);
        // The side rockets sit inside these holders, so the wait lets them fly off before the
        // holders shrink.
        leftRockets.ScaleTo(0, 0.4f).Eased(Ease.InBack).After(1);
        rightRockets.ScaleTo(0, 0.4f).Eased(Ease.InBack).After(1);
    }

    void OfferMore()
    {
        Dress(new Vector2(190, 112), isLit: false);
        mainLabel.Text = getMore;
        leftRockets.ScaleTo(1, 0.6f).Eased(Ease.InOutBack);
        rightRockets.ScaleTo(0, 0.6f).Eased(Ease.InOutBack);
        buttonRocket.ScaleTo(0, 0.2f).Eased(Ease.InOutBack);
        // After the last rocket the side rockets may still be in flight, so they are fetched back
        // later. Those at rest are left alone.
        this.RunAfterDelay(2, RecallRockets);
    }

    /// <summary>
    /// Ready is lit and shining, the offer is unlit but shining, and the cooldown is neither. That
    /// is why the shine follows isOnCooldown and not isLit.
    /// </summary>
    void Dress(Vector2 size, bool isLit)
    {
        buttonBg.Node.ResizeTo(size, 0.4f).Eased(Ease.InOutBack);
        shadow.MoveY(isOnCooldown ? -5 : -20, 0.3f).Eased(Ease.InOutCirc);
        (buttonBg.Color, hoverTween.Enabled, shine.Enabled) = (isLit ? fireColor : cooldownColor, isLit, !isOnCooldown);
        if (isLit)
            idleStarParticles.Play();
        else
            idleStarParticles.Stop();
    }

    void RecallRockets() => Array.ForEach(rockets, rocket => rocket.ReturnToOrigin());
}
