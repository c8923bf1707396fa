namespace Tidewhisker.Game;

/// <summary>Hauls up a crab cage now and then, once something aboard shortens the wait for one.</summary>
public sealed class CrabCageHandler : Component
{
    const float LongestWaitSeconds = 180;

    float timer;

    protected override void OnFrame()
    {
        var saved = SkillManager.Instance.GetCurrentTotalValueFor<Skills.SpawnCrabAfterSeconds>();
        if (saved == 0 || !TlxHelper.HasSecondsPassed(LongestWaitSeconds - saved, ref timer)
            || InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyCrab>())
            return;

        var cage = new INotifyCrab();
        cage.RanomizeContentInCage();
        InnerGameNotifyManager.Instance.Create(cage);
    }
}
