/*
 * Draw switches the badge number and the wiggle on or off together, and adds a punch when there is
 * news. A change of the skill's availability in either direction counts as news, and so does a
 * next water already available at the start.
 */
namespace Tidewhisker.Game;

/// <summary>Lights the map button when the next water has come within reach, or gone out of it.</summary>
public sealed class UIMapMenuBadge : Component
{
    internal Node badgeNumbericon = null!;
    internal Node iconImage = null!;

    protected override void OnStart()
    {
        var deepWaterSkill = SkillManager.Instance.DeepWaterSkill;
        deepWaterSkill.OnSkillAvailabilityChanged += (_, _) => Draw(somethingNewHasHappened: true);
        ScreenManager.Instance.OnScreenTransitionStarted += (to, from) =>
        {
            // Opening the map from any screen clears the badge, and so does going back from it to
            // Main.
            if ((to, from) is (ScreenManager.Screen.Map, _) or (ScreenManager.Screen.Main, ScreenManager.Screen.Map))
                Draw(somethingNewHasHappened: false);
        };
        Draw(deepWaterSkill.IsAvailableForLevelUp);
    }

    void Draw(bool somethingNewHasHappened)
    {
        // Completing the old punches, rather than dropping them midway, brings the scales back to
        // rest before new ones start from them.
        Tweens.Kill(this, complete: true);
        badgeNumbericon.Active = somethingNewHasHappened;
        iconImage.Get<WiggleTween>().Enabled = somethingNewHasHappened;
        if (!somethingNewHasHappened)
            return;
        badgeNumbericon.PunchScale(1.5f, 0.5f).For(this);
        Node.PunchScale(0.05f, 0.5f, 5, 0.5f).For(this);
    }
}
