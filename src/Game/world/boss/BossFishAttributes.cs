/*
 * Keeps a running total of damage for one boss and lands it when that total reaches FishInfo.Hp.
 * BossFishSpawner calls Reset on each spawn, CircleCatcher then calls OnSwiped for a touch and
 * asks IsCaught right after, and OnCaught follows a successful catch. Boss time ends either on the
 * final blow or, for a boss that got away, in OnReturned.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>A water's boss: every touch wears it down, and it is landed once its health is gone.</summary>
public sealed class BossFishAttributes(FishAttributes kind) : FishBehaviour(kind)
{
    const int BASE_DMG = 10;
    const float FlashSeconds = 0.2f;

    internal FishSilhouette silhouette = null!;
    internal UIMeterBigInteger hpBar = null!;
    internal Node hpBarHolder = null!;

    BigInteger totalDmgRecieved;

    /// <summary>What one touch deals before the modifiers: banked fishing experience makes it stronger.</summary>
    public static BigInteger Strength(long bankedFishingExp) => BASE_DMG + (BigInteger)bankedFishingExp;

    public void Reset()
    {
        totalDmgRecieved = 0;
        // The shrink begun in OnCaught may still be running or have left the scale at 0, so it is
        // stopped before the scale is restored.
        hpBarHolder.KillTweens();
        hpBarHolder.Scale = Vector2.One;
        hpBar.SetMax(FishInfo.Hp);
        hpBar.SetCurrent(0);
    }

    public override bool IsCaught() => totalDmgRecieved >= FishInfo.Hp;

    public override void OnSwiped(CircleCatcher catcher)
    {
        // Touches can go on after the final blow; without this they would add damage texts and end
        // boss time again.
        if (IsCaught())
            return;

        var isCritical = FishingOdds.Roll(TotalOf<Skills.CriticalStrikeBossDamageChance>());
        var factor = (isCritical ? TotalOf<Skills.CriticalStrikeBossDamageMultiplier>() : 1)
            * TotalOf<Skills.BossDamageModifier>();
        var strength = Strength(SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong);
        // With 90 banked, Strength gives 100; a factor of 1 and a roll of 1.05 make 105, times the
        // catcher's multiplier.
        var damage = strength.MultiplyFloat(factor).MultiplyFloat(Rng.Range(0.9f, 1.1f)) * catcher.BossDamageMultiplier;

        totalDmgRecieved += damage;
        hpBar.SetCurrent(totalDmgRecieved);
        TextObjectPool.Instance.WorldTextPool.GetObject().ShowDamage(
            Node.WorldPosition + new Vector2(Rng.Cosmetic.Range(-0.5f, 0.5f), -0.5f), damage, isCritical);

        if (IsCaught())
        {
            BossFishSpawner.EndBossTime();
            PendryVibration.BossFishCaughtHaptic();
        }
        else
        {
            Flinch();
        }
    }

    public override void OnCaught(float fishWeightModifier)
    {
        base.OnCaught(fishWeightModifier);
        hpBarHolder.ScaleTo(0, 0.3f).Eased(Ease.InBack);
    }

    // It got away, or a prestige cleared the water.
    public override void OnReturned(ObjectPool<FishBehaviour> pool)
    {
        // A caught boss already ended boss time in OnSwiped.
        if (!IsCaught())
            BossFishSpawner.EndBossTime();
        base.OnReturned(pool);
    }

    protected override void OnAfterLayout()
    {
        PlaceBar();
        silhouette.Flash = Math.Max(0, silhouette.Flash - Time.Delta / FlashSeconds);
    }

    // The bar keeps clear of the buttons, and fades in as its boss comes into view.
    void PlaceBar()
    {
        var (boss, view) = (Node.WorldPosition, Camera.Main.View);
        hpBarHolder.WorldAngle = 0;
        hpBarHolder.WorldPosition = ClearView.Nearest(boss + BossLayout.BarOffset, BossLayout.BarSize);
        // Fully opaque inside the view; 0.2 units outside it gives 0.4, and a third of a unit or
        // more gives 0.
        hpBarHolder.Alpha = Math.Max(0, 1 - 3 * Vector2.Distance(boss, Vector2.Clamp(boss, view.Min, view.Max)));
    }

    void Flinch()
    {
        AudioManager.Instance.FishJump();
        PendryVibration.BossFishSwipeHaptic();
        silhouette.Flash = 1;
        // Finishes a punch still under way, so quick touches do not start from a half-stretched
        // scale.
        underSurfaceFish.KillTweens(complete: true);
        underSurfaceFish.PunchScale(0.1f, FlashSeconds);
    }
}
