/*
 * Points at the fare card once the map is first opened, with the base class doing the waiting.
 */
namespace Tidewhisker.Game;

public sealed class TutorialSliceDeepWater(Node fareCard)
    : ScreenIntroductionSlice("deepWater", ScreenManager.Screen.Map)
{
    public override Node Target => fareCard;
}
