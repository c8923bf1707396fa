namespace Tidewhisker.Game;

/// <summary>Asks the ad-control service whether this is a tester's device, giving up after five tries.</summary>
sealed class TesterPoll(string host, TesterProtocol protocol) : Component
{
    const int MostFailures = 5;
    const string KEY_LAST_TESTER_GRANT = "KEY_LAST_TESTER_GRANT";

    static readonly TimeSpan timeout = TimeSpan.FromSeconds(10);

    readonly Uri HttpAddressBTConfig = new($"https://{host}/ctrlInterface");
    readonly bool hasBTDir = Directory.Exists(Path.Combine(GamePlatform.Current.ExternalStorage, "qx_bt"));
    readonly RealTimer configJobTimer = new(firstSeconds: 2, periodSeconds: 5);

    public bool isShowBT { get; private set; }
    public int reqBTFailTimes { get; private set; }

    protected override void OnFrame()
    {
        if (!configJobTimer.HasComeDue())
            return;

        if (reqBTFailTimes >= MostFailures)
            Enabled = false;
        else
            _ = GetBTConf(Stage.Current, protocol.Request());
    }

    async Task GetBTConf(Stage stage, string request)
    {
        var reply = await GamePlatform.Current.Web
            .HttpPost(HttpAddressBTConfig, TesterProtocol.EnReqStr(request), timeout).ConfigureAwait(false);
        stage.Post(() => Receive(reply, request));
    }

    void Receive(string? reply, string request)
    {
        if (string.IsNullOrEmpty(reply))
        {
            reqBTFailTimes++;
            return;
        }

        Enabled = false;
        try
        {
            var document = TesterProtocol.DeRespStr(reply);
            LogInDebug($"{HttpAddressBTConfig} respJsonStr {document} reqStr {request}");
            var lastGrant = EncryptedPlayerPrefs.GetNumber(KEY_LAST_TESTER_GRANT, long.MinValue);
            var (verdict, signed) = protocol.Verdict(JsonObjectGetters.ParseObject(document), lastGrant);
            var isBT = verdict ?? -1;
            if (signed != lastGrant)
            {
                EncryptedPlayerPrefs.SetNumber(KEY_LAST_TESTER_GRANT, signed);
                EncryptedPlayerPrefs.Save();
            }

            isShowBT |= hasBTDir && isBT == 1;
            LogInDebug($"hasBTDir {hasBTDir} isBT {isBT}");
        }
        catch (Exception exception) when (JsonObjectGetters.IsMalformed(exception))
        {
            Log.Error(exception.Message);
        }
    }

    static void LogInDebug(string message)
    {
        if (SDKSupervisor.IsBuildDebug())
            Log.Error(message);
    }
}
