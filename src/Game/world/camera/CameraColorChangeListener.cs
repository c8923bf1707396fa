namespace Tidewhisker.Game;

/// <summary>Announces every change of the water's colour, whoever made it.</summary>
public sealed class CameraColorChangeListener : Component
{
    Color color;

    /// <summary>The new colour, then the old.</summary>
    public static event Action<Color, Color>? OnCameraColorChange;

    protected override void OnCreate() => color = Camera.Main.Background;

    protected override void OnStart() => OnCameraColorChange?.Invoke(color, color);

    // After the tweens, so that a fade is heard of in the frame that shows it.
    protected override void OnAfterLayout()
    {
        if (Camera.Main.Background == color)
            return;
        var previousColor = color;
        color = Camera.Main.Background;
        OnCameraColorChange?.Invoke(color, previousColor);
    }
}
