namespace Tidewhisker.Game;

/// <summary>The wheel's multiplier is running. It lasts as long as the skill that it is attached to.</summary>
public sealed class INotifyFishValueBonus : InnerGameNotify
{
    Skill? skill;

    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.FishValueBonus;
    public override bool RemoveOnReset => false;

    /// <summary>Its labels are out of date.</summary>
    public bool HasChanged { get; set; }

    public bool IsReady => skill is not null;
    public float TotalSecondsLeftOnDuration => skill?.GetTotalSecondsLeftOnDuration() ?? 0;
    public int CurrentBonus => skill?.CurrentLevel ?? 1;

    public void Refresh(Skill bonusSkill)
    {
        (skill, HasChanged) = (bonusSkill, true);
        SetExpiration(TotalSecondsLeftOnDuration);
    }
}
