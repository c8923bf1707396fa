/*
 * Shows the banked experience, stars and bonus with the amount ready to collect, and plays the
 * collection as an animation. A click sends a copy of the amount flying to the banked figure while
 * the holder banks it; when the copy lands, the banked figure is replaced and the bonus counts up.
 * Refresh is held off by isCounting in between, so the new figures do not appear before the flight
 * has brought them.
 */
namespace Tidewhisker.Game;

/// <summary>Explains fishing experience, and can bank it too.</summary>
public sealed class PrestiegeDialog : UpgradeDialogTween
{
    const string FlyingLabel = "PrestiegeDialogInstanceLabel";

    static readonly Color gainColor = new(0.894f, 0.4f, 0.29f);

    internal Button button = null!;
    internal Label fishingExperienceToCollectLabel = null!;
    internal Label currentFishingExperienceLabel = null!;
    internal Label currentStarsLabel = null!;
    internal Label currentEarningBonusLabel = null!;

    // From a claim until its figures have flown to where they belong.
    bool isCounting;

    static FishingExperienceHolder Holder => FishingExperienceHolder.Instance;

    public override void Open()
    {
        base.Open();
        isCounting = false;
        UpdateUI();
    }

    /// <summary>Keeps the figures current while the dialog is up, as fish are caught and stars found.</summary>
    public void Refresh()
    {
        if (IsOpen && !isCounting)
            UpdateUI();
    }

    public void OnCollectClick()
    {
        // Must run before Prestige: it reads the old bonus and the amount to collect, while its
        // callback reads the new figures from the holder later.
        AnimateExpGain();
        AudioManager.Instance.OneShooter("prestige");
        DWLProgressBehaviour.Instance.RebirthIsLand();
        Holder.Prestige();
        FishingExperienceHolder.LaunchFirstBoat();
    }

    /// <summary>
    /// Completing the flight, rather than dropping it, still runs the callback that destroys the
    /// flying copy.
    /// </summary>
    protected override void OnDisable() => Tweens.Kill(FlyingLabel, complete: true);

    void UpdateUI()
    {
        ShowCollectable(Holder.TotalFishingExp);
        currentFishingExperienceLabel.Text = $"{Holder.Banked}";
        currentStarsLabel.Text = $"{Holder.Stars}";
        currentEarningBonusLabel.Text = $"{Holder.TotalFishValue}";
    }

    /// <summary>
    /// Zero experience also disables the button, which AnimateExpGain relies on to block a second
    /// click during the flight.
    /// </summary>
    void ShowCollectable(long experience) =>
        (fishingExperienceToCollectLabel.Text, button.Interactable) = ($"{experience}", experience > 0);

    void AnimateExpGain()
    {
        var oldBonus = Holder.TotalFishValue;
        isCounting = true;
        var copy = Node.Add(Kit.Number($"+{Holder.TotalFishingExp}", 400, 64, Color.White));
        copy.WorldPosition = fishingExperienceToCollectLabel.Node.WorldPosition;
        ShowCollectable(0);
        copy.MoveLocalTo(Node.ToLocal(currentFishingExperienceLabel.Node.WorldPosition), 0.3f).WithId(FlyingLabel);
        copy.Get<Label>().TintTo(gainColor, 0.3f).WithId(FlyingLabel).Then(() =>
        {
            copy.Destroy();

            // Closing completes the flight at once, and when the game closes with the dialog the holder can be gone.
            if (FishingExperienceHolder.InstanceOrNull is null)
                return;

            currentFishingExperienceLabel.Text = $"{Holder.Banked}";
            currentFishingExperienceLabel.Node.PunchScale(0.1f, 0.3f);
            CountBonus(oldBonus, Holder.TotalFishValue);
        });
    }

    /// <summary>
    /// Going from 200 to 300, the label reads 250 at progress 0.5. The closing Refresh picks up
    /// whatever changed while the count was running.
    /// </summary>
    void CountBonus(BigInteger from, BigInteger to) =>
        Tween.Over(0.5f, progress => currentEarningBonusLabel.Text = $"{from + (to - from).MultiplyFloat(progress)}")
            .For(this).Then(() =>
            {
                currentEarningBonusLabel.Node.PunchScale(0.1f, 0.3f);
                isCounting = false;
                Refresh();
            });
}
