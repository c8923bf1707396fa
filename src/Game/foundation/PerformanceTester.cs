namespace Tidewhisker.Game;

/// <summary>Lets a tester switch the boat's upgrade effects off and on, to see what they cost.</summary>
static class PerformanceTester
{
    public static void DisableUpgradeParticles() => BoatUpgradeEffectElement.tempParticleDisabler ^= true;

    public static void DisableUpgradeTint() => BoatUpgradeEffectElement.tempTintDisabler ^= true;
}
