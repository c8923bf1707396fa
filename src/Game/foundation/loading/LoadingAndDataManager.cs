namespace Tidewhisker.Game;

/// <summary>Fills the loading bar while the main scene is made ready, and outlives the change of scene.</summary>
public sealed class LoadingAndDataManager(UIMeter slider) : Component, ISingleton
{
    /// <summary>The central save: every owner's state as one snapshot, on disk at the end of this frame.</summary>
    public void SaveDataToCache() => EncryptedPlayerPrefs.Save();

    protected override void OnCreate() => CharacterConversionTool.InitCNTData();

    protected override void OnStart()
    {
        SDKSupervisorDemo.ins.InitSDKDemoInLoadingScreen();
        _ = Sprite.ReadAllNamed();
        AheadOfUse.Compile(typeof(Stage).Assembly, typeof(LoadingAndDataManager).Assembly);
        StartRoutine(LoadMainScene());
    }

    IEnumerable<Wait> LoadMainScene()
    {
        var op = Stage.Current.Load(Content.Load, MainScene.Build);
        slider.SetMax(1);
        for (var displayProgress = 0; displayProgress < 100;)
        {
            if (op.Progress >= SceneLoad.Ready || displayProgress < (int)(op.Progress * 100))
                SetLoadingPercentage(++displayProgress);
            yield return Wait.Frame;
        }

        op.AllowActivation = true;
    }

    void SetLoadingPercentage(int displayProgress) => slider.SetCurrent(displayProgress * 0.01f);
}
