namespace Tidewhisker.Game;

/// <summary>Keeps a notification in step with the wheel's multiplier, and ends the multiplier in time.</summary>
public sealed class WheelBonusHandler : Component
{
    static Skill WheelBonusSkill => SkillManager.Instance.FishValueBonusSkill;

    // Looked up rather than kept: a tournament sets the notification aside, and what is posted during the run goes.
    static INotifyFishValueBonus? WheelBonusIGN =>
        InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyFishValueBonus>().FirstOrDefault();

    public static bool HasCreatedWheelBonusIGN => WheelBonusIGN is not null;

    protected override void OnCreate() => InnerGameNotifyManager.Instance.OnInGameNotificationCreated +=
        (_, ign) => (ign as INotifyFishValueBonus)?.Refresh(WheelBonusSkill);

    protected override void OnStart()
    {
        WheelBonusSkill.OnSkillActivation += skill =>
        {
            if (!HasCreatedWheelBonusIGN)
                InnerGameNotifyManager.Instance.Create(new INotifyFishValueBonus());
            WheelBonusIGN!.Refresh(skill);
        };
        WheelBonusSkill.OnSkillDurationEnd += skill =>
        {
            WheelBonusIGN?.Refresh(skill);
            skill.SetCurrentLevel(1, LevelChange.SoftReset);
        };
    }
}
