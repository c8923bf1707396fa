/*
 * Plays a present that drops in, opens to show reward tiles and may be followed by a bonus
 * present. OnCreate registers Unwrap as the clip and drops the box; Open plays that clip, whose
 * ShowRewards step collects the day's gift. SpecialOffer clears the stage and brings in the bonus
 * offer, whose OnOpened event leads to OpenOfferPresent and a second run of the same clip. The
 * node fields must be bound before OnCreate, which already moves the box and the lid.
 */
namespace Tidewhisker.Game;

/// <summary>The present that drops in and opens, and the bonus present that follows it on a special day.</summary>
public sealed class ChristmasPresentOpening : Component
{
    const string OpenClip = "OPEN";
    const float TileInterval = 0.1f;
    const float SantaLabelRise = 3.1f * Camera.ArtPixelsPerUnit;

    static readonly Vector2 LidOn = new(0, 336);
    static readonly Vector2 LidOff = new(-370, 110);

    internal readonly Animator animator = new();
    internal Node scenery = null!;
    internal Node box = null!;
    internal Node lid = null!;
    internal Node particleHolder = null!;
    internal Node rewardHolder = null!;
    internal Label hint = null!;
    internal Node merryChristmasLabel = null!;
    internal Node comeBackTomorrowLabel = null!;
    internal Node megaPresentLabel = null!;
    internal Node santaLeftLabel = null!;
    internal Node BonusPresent = null!;
    internal Node offerHolder = null!;

    /// <summary>
    /// Null until the bonus offer is opened. ShowRewards looks here first, so the second run of the
    /// clip shows the bonus instead of collecting the day's gift again.
    /// </summary>
    DailyGiftContent? holidayOfferRewardContent;
    /// <summary>
    /// Set by SpecialOffer and Close, to keep the delayed label in Open from popping up over a
    /// later step.
    /// </summary>
    bool isContinued;

    public void Open()
    {
        animator.Play(OpenClip);
        PoppingText.Show(merryChristmasLabel);
        Delay(2, () =>
        {
            // The dialog takes the next tap after 1.5 s, before these 2 s are up, so the flag has
            // to be read now and not when the delay is set. The last day has no tomorrow to
            // promise.
            if (!isContinued && DailyChristmasManager.Instance.Now.Day < DailyChristmasManager.LastDay)
                PoppingText.Show(comeBackTomorrowLabel);
        });
    }

    public void SpecialOffer()
    {
        (isContinued, hint.Text) = (true, "");
        Shrink(comeBackTomorrowLabel);
        // The offer waits for the end of this shrink, 0.3 s on.
        Shrink(merryChristmasLabel).Then(ShowSpecialOffer);
        Shrink(box);
        // Takes the tiles only; the rows that held them stay until OpenOfferPresent destroys them.
        foreach (var tile in rewardHolder.FindAll<DailyRewardItem>())
            tile.Remove();
    }

    /// <summary>Shows what the bonus offer has just handed over.</summary>
    public void OpenOfferPresent(DailyGiftContent content)
    {
        // Has to be set before the clip plays, as ShowRewards reads it partway through.
        holidayOfferRewardContent = content;
        Shrink(BonusPresent);
        foreach (var emptyRow in rewardHolder.Children)
            emptyRow.Destroy();
        animator.Play(OpenClip);
    }

    /// <summary>
    /// Setting isContinued calls off a label still waiting in Open, and the node stops taking
    /// touches while its parts shrink.
    /// </summary>
    public void Close()
    {
        (isContinued, Node.Touchable) = (true, false);
        rewardHolder.ScaleTo(0, 0.2f);
        foreach (var part in (Node[])[santaLeftLabel, megaPresentLabel, comeBackTomorrowLabel, merryChristmasLabel])
            Shrink(part);
        Shrink(box);
        BonusPresent.ScaleTo(0, 0.3f).Eased(Ease.OutBack);
        scenery.FadeTo(0, 0.3f);
    }

    protected override void OnCreate()
    {
        animator.Clips[OpenClip] = Unwrap;
        // The laid-out height is where the box lands, so it is read before the box is lifted to
        // 1400.
        var restY = box.Y;
        (box.Y, lid.Position) = (1400, LidOn);
        scenery.FadeTo(1, 0.4f).After(0.15f);
        AudioManager.Instance.OneShooter("present-glimmer");
        new Sequence(this)
            .Append(box.MoveY(restY, 0.5f).Eased(Ease.InCubic))
            .Call(() =>
            {
                AudioManager.Instance.OneShooter("present-land-0");
                AudioManager.Instance.OneShooter("present-land-1");
            })
            .Append(box.PunchScale(new Vector2(0.25f, -0.3f), 0.4f, vibrato: 7));
    }

    /// <summary>
    /// Returns the tween so that SpecialOffer can chain the offer to its end.
    /// </summary>
    static Tween Shrink(Node part) => part.ScaleTo(0, 0.3f).Eased(Ease.InBack);

    /// <summary>
    /// Resets the lid, particles and hint first, because a special day runs this twice. On the
    /// second run the box starts from the scale 0 that SpecialOffer left, and the first step brings
    /// it back. The steps take 0.4 + 0.3 + 0.4 = 1.1 s, so the hint appears before the dialog
    /// accepts a tap at 1.5 s.
    /// </summary>
    Tween Unwrap()
    {
        (lid.Position, lid.Angle, particleHolder.Active, hint.Text) = (LidOn, 0, false, "");
        AudioManager.Instance.OneShooter("present-open");
        return new Sequence(this)
            .Append(box.ScaleTo(new Vector2(1.15f, 0.8f), 0.4f))
            .Join(box.PunchRotation(6, 0.4f, vibrato: 20))
            .Call(ActivateParticles)
            .Call(ShowRewards)
            .Append(box.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Join(lid.MoveTo(new Vector2(-200, 640), 0.3f))
            .Join(lid.RotateTo(30, 0.3f))
            .Append(lid.MoveTo(LidOff, 0.4f).Eased(Ease.InQuad))
            .Call(() => hint.Text = Texts.Get("christmas.tapToContinue"));
    }

    void ActivateParticles() => particleHolder.Active = true;

    void ShowRewards()
    {
        // OpenAndCollect is called only when no bonus content is set. If it yields null, no tiles
        // are built and the rest of the clip plays on.
        if ((holidayOfferRewardContent ?? DailyChristmasManager.Instance.OpenAndCollect()) is not { } gift)
            return;

        // Made a list so that the tiles and the looks they are zipped with come from one
        // enumeration.
        var looks = RewardVisualAttributes.Of(gift).ToList();
        var tiles = looks.ConvertAll(_ => DailyRewardItem.Build());
        rewardHolder.Holding(PresentLayout.Rows(tiles));

        // Looks that join the previous one share its turn. With JoinsPrevious false, true, false
        // the turns are 0, 0, 1 and the delays 0, 0 and 0.1 s.
        var turn = -1;
        foreach (var (tile, look) in tiles.Zip(looks))
        {
            turn += look.JoinsPrevious ? 0 : 1;
            Delay(turn * TileInterval, () => tile.SetValues(look, isInfo: false));
        }
    }

    void ShowSpecialOffer()
    {
        // The offer has to instantiate as AdventCalendarOfferContent, since its OnOpened is the
        // way on to OpenOfferPresent.
        var offer = Content.Settings<ChristmasSettings>().BonusOffer;
        ((AdventCalendarOfferContent)offer.Instantiate(offerHolder, null)).OnOpened += OpenOfferPresent;
        PoppingText.Show(santaLeftLabel, 1.3f);
        // Times count from the start of the sequence. The label rises from 2 s and dims from 2.3
        // s, just as the bonus present grows. The hint comes at 2.7 s, which with the 0.3 s shrink
        // before it makes the 3 s that the dialog stays busy.
        new Sequence(this)
            .Insert(2, santaLeftLabel.MoveY(santaLeftLabel.Y + SantaLabelRise, 1).Eased(Ease.InOutQuad))
            .Insert(2.3f, santaLeftLabel.ScaleTo(1, 0.5f))
            .Insert(2.3f, santaLeftLabel.FadeTo(0.5f, 0.5f))
            .CallAt(2, () => (BonusPresent.Scale, BonusPresent.Active) = (new Vector2(0, 0.5f), true))
            .Insert(2.3f, BonusPresent.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .CallAt(2.3f, () => PoppingText.Show(megaPresentLabel))
            .CallAt(2.7f, () => hint.Text = Texts.Get("christmas.tapToLeave"));
    }
}
