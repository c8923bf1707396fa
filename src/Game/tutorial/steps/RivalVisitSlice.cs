namespace Tidewhisker.Game;

/// <summary>A step in which the rival draws alongside. However it ends, he leaves and the camera comes back.</summary>
public abstract class RivalVisitSlice(string id, Node world) : TutorialSliceBase(id)
{
    BGGameMovementHandler? boat;

    public override void Exit()
    {
        SendRivalAway();
        base.Exit();
    }

    protected void ReceiveRival(Conversation conversation, Action then)
    {
        boat = world.Add(RivalBoatLayout.Build());
        boat.Arrive();
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Tutorial);
        Capture();
        CameraMovement.Instance.BgIntroductionZoomStart();
        Delay(1.2f, () => TalkSafely(conversation, then));
    }

    protected void SendRivalAway()
    {
        if (boat is null)
            return;
        boat.Depart();
        boat = null;
        CameraMovement.Instance.BgIntroductionZoomEnd();
    }
}
