using R3;

namespace Tidewhisker.Game;

/// <summary>Keeps the button on its node interactable exactly while a rewarded video is to be had.</summary>
public sealed class NeedsVideo : Component
{
    protected override void OnCreate() => Own(SDKSupervisorDemo.ins.SubscribeSDKHasVideoADS()
        .Subscribe(available => Node.Get<Button>().Interactable = available));
}
