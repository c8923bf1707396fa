namespace Tidewhisker.Game;

/// <summary>A button whose look shrinks while it is pressed, whether or not the click will count.</summary>
public sealed class UIScaleButton : Button
{
    internal Node objectToScale = null!;

    protected override void OnPointerDown() => ScaleTo(0.9f);

    protected override void OnPointerUp() => ScaleTo(1);

    void ScaleTo(float scale)
    {
        objectToScale.KillTweens();
        objectToScale.ScaleTo(scale, 0.2f);
    }
}
