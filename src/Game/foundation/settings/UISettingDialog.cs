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
        if (++titleClickTimes < TapsToReveal || !SDKSupervisorDemo.ins.IsShowBT())
            return;

        titleClickTimes = 0;
        testerButtons.Active = true;
    }

    public void AddGems() => ResourceManager.Instance.GiveResource(ResourceType.Gems, TesterGems);

    public void AddOfflineTIme() => Offline_Manager.Instance.AddAFKTime(-TesterAwaySeconds);

    protected override void OnStart()
    {
        volumeSlider.Value = SettingsManager.Instance.MasterVolume;
        volumeSlider.ValueChanged += SettingsManager.Instance.SetMasterVolume;
        OnClose += () => testerButtons.Active = false;
    }
}
