namespace Tidewhisker.Game;

/// <summary>The camera's zoom, and where that puts the edges of the screen.</summary>
[StartsAfter]
public sealed class CameraMovement : Component, ISingleton
{
    public const float ClosestZoom = 5;

    const float PIXEL_CONST = 0.0052f;
    const string ZoomTween = "CameraZoomTween";
    const string BossZoomTween = "CameraBossZoomTween";
    const string FireworkZoomTween = "CameraZoomTweenFirework";
    const string IntroductionZoomTween = "CameraZoomTweenBGCONV";
    const string PanTween = "CameraPanTween";

    /// <summary>While it is set, an ordinary zoom is only noted, and carried out when the boss has gone.</summary>
    public static bool bossTime;

    float targetZoom = ClosestZoom;

    /// <summary>The new size, then the new <see cref="PixelRelation"/>.</summary>
    public event Action<float, float>? OnCameraOrthographicSizeChanged;

    public static float LeftX => Camera.Main.View.Min.X;
    public static float RightX => Camera.Main.View.Max.X;
    public static float TopY => Camera.Main.View.Max.Y;
    public static float BottomY => Camera.Main.View.Min.Y;

    /// <summary>The size the camera rests at, whatever it is doing now.</summary>
    public float Zoom => targetZoom;

    /// <summary>World units to one unit of the canvas.</summary>
    public float PixelRelation => Camera.Main.OrthographicSize / ClosestZoom * PIXEL_CONST;

    public void ZoomTo(float zoom, float duration)
    {
        targetZoom = zoom;
        if (!bossTime)
            Animate(zoom, duration, Ease.InOutCubic, ZoomTween);
    }

    public void BossTimeZoomStart()
    {
        bossTime = true;
        Animate(targetZoom + 1, 1, Ease.OutCubic, BossZoomTween);
    }

    public void BossTimeZoomEnd()
    {
        bossTime = false;
        ZoomTo(targetZoom, 1.5f);
    }

    public void FireworkZoomStart() => Animate(targetZoom + 1, 1, Ease.OutBack, FireworkZoomTween);

    public void FireworkZoomEnd() => ZoomTo(targetZoom, 2.5f);

    public void BgIntroductionZoomStart()
    {
        Animate(targetZoom, 1.5f, Ease.InOutCubic, IntroductionZoomTween);
        PanTo(-1.5f);
    }

    public void BgIntroductionZoomEnd()
    {
        ZoomTo(targetZoom, 1.5f);
        PanTo(0);
    }

    protected override void OnCreate() => (Camera.Main.Position, Camera.Main.OrthographicSize) = (default, targetZoom);

    static void PanTo(float x)
    {
        Tweens.Kill(PanTween);
        Tween.To(() => Camera.Main.Position, to => Camera.Main.Position = to, new Vector2(x, 0), 3)
            .Eased(Ease.InOutCubic).WithId(PanTween);
    }

    void Animate(float size, float duration, Ease ease, string id)
    {
        Tweens.Kill(this);
        Tween.To(() => Camera.Main.OrthographicSize, Resize, size, duration).Eased(ease).WithId(id).For(this);
    }

    void Resize(float size)
    {
        Camera.Main.OrthographicSize = size;
        OnCameraOrthographicSizeChanged?.Invoke(size, PixelRelation);
    }
}
