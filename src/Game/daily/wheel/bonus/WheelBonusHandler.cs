namespace Tidewhisker.Game;

/// <summary>Keeps a notification in step with the wheel's multiplier, and ends the multiplier in time.</summary>
public sealed class WheelBonusHandler : Component
{
    static Skill WheelBonusSkill => SkillManager.Instance.FishValueBonusSkill;

    static INotifyFishValueBonus? WheelBonusIGN =>
        InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyFishValueBonus>().FirstOrDefault();

    protected override void OnCreate() => InnerGameNotifyManager.Instance.OnInGameNotificationCreated +=
        (_, ign) => (ign as INotifyFishValueBonus)?.Refresh(WheelBonusSkill);

    protected override void OnStart()
    {
        WheelBonusSkill.OnSkillActivation += skill =>
            (WheelBonusIGN ?? InnerGameNotifyManager.Instance.Create(new INotifyFishValueBonus())).Refresh(skill);
        WheelBonusSkill.OnSkillDurationEnd += skill =>
        {
            WheelBonusIGN?.Refresh(skill);
            skill.SetCurrentLevel(1, LevelChange.SoftReset);
        };
    }
}
