using SkiaSharp;

namespace Tidewhisker.Engine;

// What a pass over the whole scene reads: the world drawn apart from the window, this frame or the last.
public sealed partial class Painter
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    // Two surfaces of the window's size for what a pass will cover: this frame's scene, which may be the one that is
    // drawn on, and the last frame's.
    Scene? scene, earlier;
    bool isOnScene, isAhead;

    /// <summary>
    /// Whether a pass that allows it may read the scene of the frame before, moved to follow the camera. A GL driver
    /// then need not finish this frame's scene before the pass can be drawn.
    /// </summary>
    internal bool ScenesMayLag { get; set; }

    /// <summary>
    /// Draws what follows on a surface of its own, cleared to a colour, until <see cref="TakeScene"/> or
    /// <see cref="EndScene"/>. A pass that reads all that was drawn before it would otherwise have the window copied
    /// for it, and a software GL driver must finish everything drawn so far before it can copy.
    /// </summary>
    /// <param name="worldToPixels">Where the world is drawn, so that a later frame can follow the camera.</param>
    internal void BeginScene(Color background, in Matrix3x2 worldToPixels)
    {
        batch.Flush();
        (scene, earlier) = (earlier, scene);
        if (scene is null || scene.Surface.Canvas.DeviceClipBounds.Size != windowSize)
        {
            scene?.Surface.Dispose();
            var info = new SKImageInfo(windowSize.Width, windowSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            scene = new Scene(window.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info));
        }

        (scene.Background, scene.WorldToPixels, scene.Frame, scene.TakenBy) = (background, worldToPixels, frame, null);
        var canvas = scene.Surface.Canvas;

        // All of it, for a later frame that follows the camera may read beyond the window's clip.
        canvas.Clear(ToSkia(background, 1));
        canvas.Save();
        canvas.ClipRect(window.Canvas.DeviceClipBounds);
        (batch.Canvas, isOnScene) = (canvas, true);
    }

    /// <summary>The colour that the scene which <paramref name="pass"/> will take was cleared to.</summary>
    internal Color SceneBackground(ShaderPass pass) => (LaggingScene(pass) ?? scene)?.Background ?? default;

    /// <summary>
    /// A shader of all that was drawn so far in this frame, at the window's pixels. If that was drawn on the scene's
    /// surface, what follows is drawn on the window again; otherwise the window is copied. A pass that allows it may
    /// be given the last frame's scene instead, where the same pass took it.
    /// </summary>
    internal nint TakeScene(ShaderPass pass)
    {
        var lagging = LaggingScene(pass);
        var drawn = isOnScene ? scene!.Surface : window;
        if (isOnScene)
            scene!.TakenBy = pass;
        if (!isAhead)
            LeaveScene();
        if (lagging is null)
            return Shader(drawn, SKMatrix.Identity);

        // From the last frame's pixels to this frame's, through the world.
        Matrix3x2.Invert(lagging.WorldToPixels, out var pixelsToWorld);
        var m = pixelsToWorld * scene!.WorldToPixels;
        return Shader(lagging.Surface, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        static nint Shader(SKSurface surface, in SKMatrix placement)
        {
            var snapshot = SkiaNative.Snapshot(surface.Handle);
            var shader = SkiaNative.ImageShader(
                snapshot, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, in placement);
            SkiaNative.ReleaseImage(snapshot);
            return shader;
        }
    }

    /// <summary>
    /// Whether <paramref name="pass"/> reads the last frame's scene, and so may be drawn on the window before this
    /// frame's scene is drawn; if so, what follows is drawn on the window until <see cref="EndAhead"/>. A GL driver can
    /// then fill the pass while the game's thread still hands it the scene.
    /// </summary>
    internal bool BeginAhead(ShaderPass pass)
    {
        if (LaggingScene(pass) is null)
            return false;

        batch.Flush();
        (batch.Canvas, isAhead) = (window.Canvas, true);
        return true;
    }

    /// <summary>Draws on this frame's scene again, which the pass has taken.</summary>
    internal void EndAhead()
    {
        batch.Flush();
        (batch.Canvas, isAhead) = (scene!.Surface.Canvas, false);
    }

    /// <summary>
    /// Draws on the window again. If no pass took the scene, it is drawn there as it is; a pass drawn ahead took it.
    /// </summary>
    internal void EndScene()
    {
        if (!isOnScene)
            return;

        var isTaken = scene!.TakenBy is not null;
        LeaveScene();
        if (isTaken)
            return;
        window.Canvas.ResetMatrix();
        scene!.Surface.Draw(window.Canvas, 0, 0, null);
    }

    void LeaveScene()
    {
        batch.Flush();
        if (!isOnScene)
            return;

        scene!.Surface.Canvas.Restore();
        (batch.Canvas, isOnScene) = (window.Canvas, false);
    }

    // The last frame's scene, if this pass may read it in place of this frame's: the same pass took it in the frame
    // just before, the window has kept its size and this frame's scene is being drawn.
    Scene? LaggingScene(ShaderPass pass) =>
        ScenesMayLag && pass.ReadsSceneLate && isOnScene && earlier is { } last && last.TakenBy == pass
        && last.Frame == frame - 1 && last.Surface.Canvas.DeviceClipBounds.Size == windowSize
            ? last
            : null;

    /// <summary>A surface that a scene is drawn on, and how it was drawn.</summary>
    sealed class Scene(SKSurface surface)
    {
        public SKSurface Surface => surface;
        public Color Background;
        public Matrix3x2 WorldToPixels;
        public long Frame;
        public ShaderPass? TakenBy;
    }
}
