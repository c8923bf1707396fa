/*
 * An offer that starts now or a free spin skill above level 0 raises one flag, and a move into the
 * shop, or from the shop to the main screen, clears it. Each assignment goes through the setter to
 * UpdateUI, which redraws the badge and the icon's wiggle.
 */
namespace Tidewhisker.Game;

/// <summary>Lights the shop button for a new offer or a free spin, until the player has been to look.</summary>
public sealed class UIShopMenuBadge : Component
{
    internal Node badgeNumbericon = null!;
    internal Node iconImage = null!;

    public bool SomethingNewHasHappened
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    protected override void OnCreate() => SpecialOfferManager.Instance.OnSpecialOfferAvailable += (_, shouldActivate) =>
    {
        if (shouldActivate)
            SomethingNewHasHappened = true;
    };

    protected override void OnStart()
    {
        Content.Settings<EconomySettings>().FreeSpinSkill.OnSkillLevelUp += (freeSpin, _) =>
        {
            if (freeSpin.CurrentLevel > 0)
                SomethingNewHasHappened = true;
        };
        ScreenManager.Instance.OnScreenTransitionStarted += (to, from) =>
        {
            if ((to, from) is (ScreenManager.Screen.Shop, _) or (ScreenManager.Screen.Main, ScreenManager.Screen.Shop))
                SomethingNewHasHappened = false;
        };
        // An offer restored from the save raises its event with false, so it is picked up here.
        SomethingNewHasHappened = SpecialOfferManager.Instance.IsAnySpecialOfferActive;
    }

    void UpdateUI()
    {
        // Finishing the old punch first lets a repeated true start the new one from the resting
        // scale.
        Tweens.Kill(this, complete: true);
        badgeNumbericon.Active = iconImage.Get<WiggleTween>().Enabled = SomethingNewHasHappened;
        if (!SomethingNewHasHappened)
            return;
        badgeNumbericon.PunchScale(1.5f, 0.5f).For(this);
        Node.PunchScale(0.05f, 0.5f, 7, 0.7f).For(this);
    }
}
