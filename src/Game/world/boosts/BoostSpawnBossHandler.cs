/*
 * Links the boss boost's store good to its skill, and half a second after an activation shows the
 * main screen and then spawns the boss.
 */
namespace Tidewhisker.Game;

/// <summary>The shop's boss boost: calls the current water's boss at once.</summary>
public sealed class BoostSpawnBossHandler(Skill spawnBossSkill) : Component, ISingleton
{
    public const string ItemId = FishStoreAssets.BOOST_SPAWNEPIC_ITEMID;

    public Skill Skill { get; } = spawnBossSkill;

    protected override void OnCreate()
    {
        BoostGoods.Link(ItemId, Skill);
        Skill.OnSkillActivation += _ => this.RunAfterDelay(0.5f, () =>
        {
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
            BossFishSpawner.Instance.Spawn();
        });
    }

    /// <summary>
    /// Cleared here and on resume, so a cooldown still running does not keep BoostBlocker over the
    /// buy button.
    /// </summary>
    protected override void OnStart() => Skill.ResetCooldown();

    protected override void OnResume()
    {
        if (Skill.IsOnCooldown)
            Skill.ResetCooldown();
    }
}
