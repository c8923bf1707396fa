using System.Text.Json.Nodes;
using R3;

namespace Tidewhisker.Game;

public partial class SDKSupervisor
{
    const int CrownExpPerVideo = 10;

    protected readonly ReactiveProperty<bool> reactiveHasVideoADS = new();

    Action? _isfinish;
    Action? _isfail;

    public bool ADSPlaying { get; private set; }

    /// <summary>The ads watched to their end in this run.</summary>
    public int TotalAdsCount { get; private set; }

    public void ShowADS(
        AdType adType, string? placement, Action? isfinish, JsonObject? eventJsonStr = null, Action? isFail = null)
    {
        if (!isInitSDK)
            return;

        (_isfinish, _isfail) = (isfinish, isFail);
        SetAvailability(adType, false);
        ADSPlaying |= adType != AdType.Banner;

        var request = new JsonObject { ["adType"] = (int)adType, ["adPlace"] = 0 };
        if (placement is not null)
            request["placement"] = placement;
        if (eventJsonStr is not null)
            request["eventJsonStr"] = eventJsonStr.DeepClone();
        androidSDKMsgHandler.CallFunc("cc", request.ToJsonString());
    }

    void receivedAdMsg(JsonObject jobj)
    {
        var adType = (AdType)jobj.GetInt("adType");
        switch ((AdMessageType)jobj.GetInt("msgType"))
        {
            case AdMessageType.Availability:
                SetAvailability(adType, jobj.GetInt("hasAd") != 0);
                break;
            case AdMessageType.RewardedResult when jobj.GetInt("reward") == 0:
                _isfail?.Invoke();
                break;
            case AdMessageType.RewardedResult:
                ADSPlaying = false;
                PayReward();
                break;
            case AdMessageType.PlayStatus when jobj.GetInt("adPlayStatus") == 0:
                ADSPlaying = false;
                if (adType == AdType.Interstitial)
                    FinishRequest();
                break;
            case AdMessageType.PurchaseResult:
                Log.Info($"not callback {jobj.GetString("productId")}");
                break;
        }
    }

    void SetAvailability(AdType adType, bool available)
    {
        if (adType == AdType.RewardedVideo)
            reactiveHasVideoADS.Value = available;
    }

    void PayReward()
    {
        if (!FinishRequest())
            return;

        // A crown level gained in a tournament run would be lost at its end, and the experience with it.
        if (!TournamentManager.Instance.IsInsideTournament)
            ResourceManager.Instance.GiveCrownExp(CrownExpPerVideo, new ResourceChangeData());
        EncryptedPlayerPrefs.Save();
    }

    // The request is forgotten first, so that a repeated message finds nothing to pay.
    bool FinishRequest()
    {
        if (_isfinish is not { } finish)
            return false;

        (_isfinish, _isfail) = (null, null);
        finish();
        TotalAdsCount++;
        return true;
    }
}
