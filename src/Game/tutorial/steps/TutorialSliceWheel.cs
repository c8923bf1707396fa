/*
 * Scrolls the shop to the wheel on the first visit and points at it; Exit reports to analytics
 * however the step ends.
 */
namespace Tidewhisker.Game;

public sealed class TutorialSliceWheel(Node wheel, Button spinButton)
    : ScreenIntroductionSlice("wheel", ScreenManager.Screen.Shop)
{
    public override Node Target => wheel;

    public override void Exit()
    {
        Analytics.Send("Slot_newPlayer_Unlock");
        base.Exit();
    }

    protected override void Arrive()
    {
        wheel.FindAbove<ScrollView>()!.CenterOn(wheel);
        Enter();
    }

    protected override void PressTarget()
    {
        // A press elsewhere on the wheel ends the step without a spin.
        if (spinButton.Interactable && spinButton.Node.Contains(Pointer.Position))
            WheelBehaviour.Instance.GetRandomSlice();
        Exit();
    }
}
