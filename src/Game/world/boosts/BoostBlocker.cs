namespace Tidewhisker.Game;

/// <summary>
/// Covers a boost's buy button, with the seconds left, whenever its cooldown runs. It asks the skill rather than
/// waiting for an activation, because a start or a resume sets cooldowns going too.
/// </summary>
public sealed class BoostBlocker(Skill skill) : Component
{
    internal Node buyBlocker = null!;
    internal Label timeLeft = null!;

    int shownSeconds = -1;

    protected override void OnEnable() => Refresh();

    protected override void OnResume() => Refresh();

    protected override void OnAfterLayout() => Refresh();

    void Refresh()
    {
        var seconds = int.CreateSaturating(MathF.Ceiling(skill.GetTotalSecondsLeftOnCooldown()));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        buyBlocker.Active = seconds > 0;
        timeLeft.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
