namespace Tidewhisker.Game;

/// <summary>What brings a player back: the daily catch, the wheel, meal times and rush time.</summary>
static class DailyFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(new WheelBehaviour());
    }
}
