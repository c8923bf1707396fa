/*
 * Turns a press into the skill's activation and shows its cooldown. The skill is asked for the
 * remaining seconds on each frame, and the button's Interactable flag doubles as the state:
 * ShowCooling clears it once when a cooldown begins, and ShowReady sets it again at the end. The
 * activation effect hangs on the skill's own event, not on the click.
 */
namespace Tidewhisker.Game;

/// <summary>Sets a power-up off, and fills up again while it cools down.</summary>
public sealed class UIPowerUpButton(Skill powerUpSkill, PowerupAnimationBaseClass tweenScript) : Component
{
    const float CoolingBorderAlpha = 0.3f;

    internal Button uiActivatePowerUpButton = null!;
    internal Label uiCooldown = null!;
    internal Image cooldownFillImage = null!;
    internal Image whiteBorder = null!;
    internal Node activationEffect = null!;

    /// <summary>
    /// The second last written to the label; ShowReady sets it to 0, which no cooling second
    /// equals, so the next cooldown writes its first number.
    /// </summary>
    int lastSec;
    float skillCooldown;

    public void OnClick() => powerUpSkill.Activate();

    protected override void OnCreate()
    {
        // A prestige takes the upgrade back, and the button goes with it until the upgrade is bought again.
        var button = uiActivatePowerUpButton.Node;
        powerUpSkill.OnSkillLevelUp += (skill, _) => button.Active = skill.CurrentLevel > 0;
        powerUpSkill.OnSkillActivation += _ => PlayActivation();
    }

    protected override void OnFrame()
    {
        if (!uiActivatePowerUpButton.Node.Active)
            return;

        var secondsLeft = powerUpSkill.GetTotalSecondsLeftOnCooldown();
        if (secondsLeft > 0)
            ShowCooling(secondsLeft);
        else if (!uiActivatePowerUpButton.Interactable)
            ShowReady();
    }

    void ShowCooling(float secondsLeft)
    {
        // Rounded up, so that 0.2 seconds left still reads 1 and not 0.
        var seconds = int.CreateSaturating(MathF.Ceiling(secondsLeft));
        // True on the first frame of a cooldown. The seconds left at that moment count as its full
        // length, and being at least 1 they are fit to divide by.
        if (uiActivatePowerUpButton.Interactable)
        {
            (uiActivatePowerUpButton.Interactable, skillCooldown) = (false, seconds);
            whiteBorder.Alpha = CoolingBorderAlpha;
            tweenScript.SetOnCooldownAnimation();
        }

        if (seconds != lastSec)
            uiCooldown.Text = $"{lastSec = seconds}";
        // With 12 of 30 seconds left the fill is 1 - 12 / 30 = 0.6. The lower bound holds it at 0
        // if more time is left than when cooling began.
        cooldownFillImage.Level = Math.Max(0, 1 - secondsLeft / skillCooldown);
    }

    void ShowReady()
    {
        (uiActivatePowerUpButton.Interactable, uiCooldown.Text, lastSec, whiteBorder.Alpha) = (true, "", 0, 1);
        cooldownFillImage.Level = 1;
        tweenScript.SetOffCooldownAnimation();
        uiActivatePowerUpButton.Node.PunchScale(0.1f, 0.5f);
    }

    /// <summary>
    /// Scale and alpha are put back first, because the previous run left the effect enlarged and
    /// faded out.
    /// </summary>
    void PlayActivation()
    {
        AudioManager.Instance.OneShooter("power-up");
        (activationEffect.Active, activationEffect.Scale, activationEffect.Alpha) = (true, Vector2.One, 1);
        activationEffect.ScaleTo(2, 0.2f);
        activationEffect.FadeTo(0, 0.2f).Eased(Ease.OutCirc).Then(() => activationEffect.Active = false);
    }
}
