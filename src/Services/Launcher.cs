namespace Tidewhisker.Services;

public static class Launcher
{
    /// <summary>Reads the settings, puts the services in place and shows the loading scene.</summary>
    /// <param name="debug">Hands the game the development configuration, which includes tester mode.</param>
    /// <exception cref="InvalidDataException">A settings file is broken; the message says which and how.</exception>
    public static void Launch(Stage stage, string dataFolder, bool debug)
    {
        BuildSettings.Current = SettingsFile.Read(AppContext.BaseDirectory, dataFolder);
        var (sdk, shaker) = (new DesktopSdk(dataFolder, debug), new PictureShaker());
        var web = new Web(BuildSettings.Current);
        GamePlatform.Current = new GamePlatform
        {
            NativeSdk = sdk,
            Analytics = new AnalyticsFile(Path.Combine(dataFolder, "analytics.jsonl")),
            Billing = new PretendBilling(),
            Vibrator = shaker,
            Web = web,
            Database = BuildSettings.Current.DatabaseHost is { } host
                ? new RestDatabase(web, host, timeout: TimeSpan.FromSeconds(10))
                : new LocalDatabase(),
            ExternalStorage = dataFolder,
        };
        stage.Overlay.Add(new Node("services").With(sdk, shaker));
        sdk.Own(web);
        LoadingScene.Show(stage);
    }
}
