namespace Tidewhisker.Game;

/// <summary>The free chest breathes while it is full, and sags when it has been emptied.</summary>
public sealed class DailyGiftChestTween : Component
{
    public void UpdateTweenState(bool isActive)
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
        if (isActive)
            Node.ScaleTo(1.05f, 1).Eased(Ease.InOutCubic).Yoyo();
        else
            Node.ScaleTo(0.9f, 0.5f).Eased(Ease.OutElastic);
    }
}
