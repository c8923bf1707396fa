/*
 * Shows banked experience, stars and their bonus beside the experience still to be claimed, with a
 * drawer that slides out to explain the claim. The figures come from FishingExperienceHolder, and
 * UpdateUI copies them into the labels when the compared ones have changed. ToggleInfo flips the
 * drawer's state and starts its tweens, and CloseInfo goes through it. PlayClaim pops the new
 * totals one after the other, ahead of or after the banking, since both add what is still
 * uncollected.
 */
namespace Tidewhisker.Game;

/// <summary>The map's strip of experience, stars and bonus. Its drawer says what a claim would do.</summary>
public sealed class FishingExperiencePanel : Component
{
    const float SlideSeconds = 0.3f;
    const float OpenY = 518;

    internal Node body = null!;
    internal Node drawer = null!;
    internal Node dialogCloseBG = null!;
    internal Node confetti = null!;
    internal Label totalFishingXP = null!;
    internal Label totalStars = null!;
    internal Label totalFishValue = null!;
    internal Label toBeCollectedFishingXP = null!;
    internal Label fishExpToCollectInOpenDialog = null!;
    internal Label improvementPercentageInOpenDialog = null!;

    /// <summary>
    /// Where the body rests when closed, read in OnCreate before any slide has moved it; closing
    /// slides back to this point.
    /// </summary>
    Vector2 prevPos;
    (long Banked, int Stars, long ToCollect)? shown;

    /// <summary>The drawer is open.</summary>
    public bool IsInfo { get; private set; }

    static FishingExperienceHolder Holder => FishingExperienceHolder.Instance;
    /// <summary>
    /// The cast comes before the addition, so two large long values are summed as BigInteger and
    /// cannot overflow.
    /// </summary>
    static BigInteger BankedAfterClaim => (BigInteger)Holder.Banked + Holder.TotalFishingExp;

    public void ToggleInfo()
    {
        dialogCloseBG.Active = IsInfo = !IsInfo;
        AudioManager.Instance.MenuWhoosh();
        // A quick second toggle meets a slide still under way; stopping it keeps two tweens from
        // pulling at the same node.
        body.KillTweens();
        drawer.KillTweens();
        if (IsInfo)
        {
            drawer.Active = true;
            drawer.ScaleTo(1, SlideSeconds).Eased(Ease.OutBack);
            body.MoveLocalTo(new Vector2(0, OpenY), SlideSeconds).Eased(Ease.OutBack);
        }
        else
        {
            // Folds the height to zero in 0.15 seconds, half the body's slide, and hides the
            // drawer once it is flat.
            drawer.ScaleTo(Vector2.UnitX, SlideSeconds / 2).Then(() => drawer.Active = confetti.Active = false);
            body.MoveTo(prevPos, SlideSeconds).Eased(Ease.OutBack);
        }
    }

    public void CloseInfo()
    {
        if (IsInfo)
            ToggleInfo();
    }

    public void UpdateUI()
    {
        // A null shown equals no figures, so the first call fills the labels, as does the next one
        // after PlayClaim.
        var now = (Holder.Banked, Holder.Stars, ToCollect: Holder.TotalFishingExp);
        if (now == shown)
            return;

        shown = now;
        totalFishingXP.Text = $"{now.Banked}";
        totalStars.Text = $"{now.Stars}";
        totalFishValue.Text = $"{Holder.TotalFishValue}%";
        toBeCollectedFishingXP.Text = $"{now.ToCollect}";
        fishExpToCollectInOpenDialog.Text = $"+{now.ToCollect}";
        // What the claim really adds: each point of experience is worth a point of bonus for every star.
        improvementPercentageInOpenDialog.Text = Texts.Format("prestige.claimGains", ("emphasis", Theme.PrestigeGain),
            ("income", Holder.IncomeBonusGain(now.ToCollect)), ("boss", Holder.BossDamageGain(now.ToCollect)));
    }

    /// <summary>Pops the figures to what they are about to become.</summary>
    public void PlayClaim()
    {
        (confetti.Active, shown) = (true, null);
        Delay(0.5f, PopUI1);
        Delay(1, PopUI2);
    }

    public void SpawnNotEnoughFishExpToast() =>
        RisingText.Show(Node, body.WorldPosition, Texts.Get("prestige.notEnoughExperience"), 48, 1.2f, Ease.OutCirc);

    protected override void OnCreate() => prevPos = body.Position;

    // The map's own parts may have been added later, and the drawer must open over them.
    protected override void OnStart() => Node.MoveToFront();

    protected override void OnEnable() => UpdateUI();

    static void PopUI(Label label, string text)
    {
        AudioManager.Instance.OneShooter("pop");
        label.Text = text;
        label.Node.PunchScale(0.5f, 0.4f);
    }

    void PopUI1() => PopUI(totalFishingXP, $"{BankedAfterClaim}");

    /// <summary>
    /// With 120 banked, 30 to collect and 4 stars, this shows 150 * 4, so 600%.
    /// </summary>
    void PopUI2() => PopUI(totalFishValue, $"{BankedAfterClaim * Holder.Stars}%");
}
