/*
 * Ties the volume slider to the mixer and reveals the tester's buttons after enough taps on the
 * title; closing the dialog hides them again.
 */
namespace Tidewhisker.Game;

public sealed class UISettingDialog : UpgradeDialogTween
{
    const int TapsToReveal = 5;
    const int TesterGems = 1000;
    const float TesterAwaySeconds = 3600;

    internal Slider volumeSlider = null!;
    internal Node testerButtons = null!;
    int titleClickTimes;

    public void titleBtnClick()
    {
        // Until the fifth tap the supervisor is not asked. If it then refuses, the count stays, so
        // each later tap asks again.
        if (++titleClickTimes < TapsToReveal || !SDKSupervisorDemo.ins.IsShowBT())
            return;

        titleClickTimes = 0;
        ShowTesterButtons(true);
    }

    public void AddGems() => ResourceManager.Instance.GiveResource(ResourceType.Gems, TesterGems);

    public void AddOfflineTIme() => Offline_Manager.Instance.AddAFKTime(-TesterAwaySeconds);

    protected override void OnStart()
    {
        // The value is set before the handler is added, so that showing the volume does not set
        // it.
        volumeSlider.Value = SettingsManager.Instance.MasterVolume;
        volumeSlider.ValueChanged += SettingsManager.Instance.SetMasterVolume;
        OnClose += () => ShowTesterButtons(false);
    }

    // The dialog grows downwards to make room for them, and its top stays where the player tapped.
    void ShowTesterButtons(bool shown)
    {
        // The size changes by a step, so showing or hiding twice would add or take the room twice.
        if (testerButtons.Active == shown)
            return;

        var room = shown ? SettingsLayout.TesterRoom : -SettingsLayout.TesterRoom;
        testerButtons.Active = shown;
        Node.Size += new Vector2(0, room);
        // The height grows about the centre: 370 more needs a move of 185 down.
        Node.Y -= room / 2;
    }
}
