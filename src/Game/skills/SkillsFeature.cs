/*
 * Adds the skill tree manager and the skill manager to the scene's managers layer, the tree first.
 */
namespace Tidewhisker.Game;

static class SkillsFeature
{
    public static void Install(MainLayers scene) => scene.Managers.With(new SkillTreeManager(), new SkillManager());
}
