namespace Tidewhisker.Game;

/// <summary>
/// Lets a tester switch costly effects off and on, to see what they cost: the water's shader, and the boat's upgrade
/// flash and sparks.
/// </summary>
public sealed class PerformanceTester(Node shader) : Component, ISingleton
{
    public void DisableShader() => shader.Active = !shader.ActiveInScene;

    public void DisableUpgradeParticles() => BoatUpgradeEffectElement.tempParticleDisabler ^= true;

    public void DisableUpgradeTint() => BoatUpgradeEffectElement.tempTintDisabler ^= true;
}
