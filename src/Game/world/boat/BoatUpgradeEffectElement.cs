/*
 * Answers level-ups with sparks, a fading silhouette over the hull and a punch in size. The tier
 * skill itself gets the larger Launch, which adds the expanding shape and water rings. Both paths
 * end in Glimmer.
 */
namespace Tidewhisker.Game;

/// <summary>The boat glimmers when something is bought for it, and a new boat arrives with a splash.</summary>
public sealed class BoatUpgradeEffectElement(BoatRig rig) : Component
{
    internal static bool tempParticleDisabler;
    internal static bool tempTintDisabler;

    internal ParticleSystem upgradeParticleEffect = null!;
    internal ParticleSystem launchParticles = null!;

    protected override void OnStart() => SkillManager.Instance.OnSkillLevelChanged += (skill, change) =>
    {
        if (change != LevelChange.LevelUp)
            return;
        if (skill == SkillManager.Instance.TierSkill)
            Launch(BoatModel.At(skill.CurrentLevel));
        else if (skill.IsTierSkill)
            Glimmer(upgradeParticleEffect, strength: 0.05f, seconds: 0.3f);
    };

    void Launch(BoatModel model)
    {
        Glimmer(launchParticles, strength: 0.22f, seconds: 0.9f);
        // The first boat comes without the sound.
        if (model != BoatModel.All[0])
            AudioManager.Instance.PlaySpecial(AudioClip.Named("boat-launch"));
        rig.Node.Add(BoatUpgradeBodyExpansion.Build(model));
        // Radii of 2.4, 2.0 and 1.6 start at 0, 0.2 and 0.4 seconds. The delay is set before Go.
        for (var i = 0; i < 3; i++)
        {
            var ring = rig.Node.Add(WaterRingBehaviour.Build(radius: 2.4f - 0.4f * i));
            (ring.startDelay, ring.isDestroyOnFinish) = (0.2f * i, true);
            ring.Go(i);
        }
    }

    void Glimmer(ParticleSystem particles, float strength, float seconds)
    {
        // Completing the running punch puts the size back first. Otherwise quick purchases would
        // each start from a half-punched boat.
        Tweens.Kill(this, complete: true);
        if (!tempParticleDisabler)
            particles.Play();
        rig.glimmer.Alpha = tempTintDisabler ? 0 : 0.85f;
        rig.glimmer.FadeTo(0, seconds).For(this);
        Node.PunchScale(strength, 0.5f).For(this);
    }
}
