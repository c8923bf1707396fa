using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Draws a stage: the world by order, then the canvas in tree order.</summary>
public sealed class Renderer(IAtlasTexture atlas, bool waitForPictures = false) : IDisposable
{
    static readonly Color letterbox = Color.Hex(0x062445);

    // The first frame always waits: with nothing rasterised yet, it would be bare rectangles.
    readonly Painter painter = new(atlas) { WaitsForPictures = true };
    readonly List<(Graphic Graphic, float Alpha)> world = [];

    // Order in the upper half and tree position in the lower, so that sorting plain numbers is a stable sort.
    readonly List<long> worldOrder = [];
    Matrix3x2 rootToPixels;

    // What the frame is handed over by, once the covering pass is drawn, and the canvas that is drawn after that.
    Action? handOver;
    Node stageCanvas = null!;
    Matrix3x2 canvasToPixels;

    /// <summary>
    /// Whether a pass that allows it may read what lies under it as it was a frame before, moved to follow the camera,
    /// so that the GL driver need not finish that in the middle of the frame. What is drawn off screen does not lag.
    /// </summary>
    public bool ScenesMayLag { get => painter.ScenesMayLag; set => painter.ScenesMayLag = value; }

    /// <param name="handOver">
    /// Called once the pass that covers the scene is drawn, or without one the world, and before the rest. The caller
    /// may show the frame before there and hand this part to the GL driver, which can then fill it while the rest is
    /// drawn.
    /// </param>
    public void Draw(Stage stage, SKSurface surface, Viewport viewport, Action? handOver = null)
    {
        var (canvas, camera) = (surface.Canvas, stage.Camera);
        painter.BeginFrame(surface);
        if (viewport.IsLetterboxed)
            canvas.Clear(Painter.ToSkia(Color.Lerp(letterbox, camera.Background.WithAlpha(1), 0.3f), 1));
        canvas.Save();
        painter.BeginNode(viewport.CanvasToPixels, 1);
        painter.Canvas.ClipRect(Painter.Flip(stage.Canvas.Rect));
        canvas.Clear(Painter.ToSkia(camera.Background.WithAlpha(1), 1));

        var canvasToPixels = Matrix3x2.CreateTranslation(camera.Shake) * viewport.CanvasToPixels;
        rootToPixels = Matrix3x2.CreateTranslation(-camera.Position)
            * Matrix3x2.CreateScale(camera.CanvasUnitsPerUnit) * canvasToPixels;
        (this.handOver, stageCanvas, this.canvasToPixels) = (handOver, stage.Canvas, canvasToPixels);
        DrawWorld(stage.World, camera.Background.WithAlpha(1), stage.Canvas, canvasToPixels);
        HandOver(worldOrder.Count);
        rootToPixels = canvasToPixels;
        DrawCanvas(stage.Canvas, 1, stage.Canvas.Rect);
        painter.Canvas.Restore();
        painter.WaitsForPictures = waitForPictures;
    }

    /// <summary>
    /// Has the GL driver compile its programs ahead of the frames that need them, a part at each step. What it draws
    /// must be flushed before the next frame clears it. False once all is done.
    /// </summary>
    public bool WarmUp(SKSurface surface, int step) => painter.WarmUp(surface, step);

    public void Dispose() => painter.Dispose();

    void DrawWorld(Node root, Color background, Node canvas, in Matrix3x2 canvasToPixels)
    {
        world.Clear();
        worldOrder.Clear();
        Gather(root, 0, 1);
        // Sorted with no comparison given, the game compiled ahead to native code makes a new one every frame.
        worldOrder.Sort(static (a, b) => a.CompareTo(b));

        // What the last pass to cover the scene reads is drawn apart, so that the window need not be copied for it.
        var covering = worldOrder.Count - 1;
        while (covering >= 0 && world[(int)worldOrder[covering]].Graphic is not ShaderPass { CoversScene: true })
            covering--;
        var isAhead = false;
        if (covering >= 0)
        {
            GatherCovers(covering, canvas, canvasToPixels);
            painter.BeginScene(background, rootToPixels);

            // A pass that reads the last frame's scene goes first, so that the driver can fill it first.
            var (pass, passAlpha) = world[(int)worldOrder[covering]];
            if (isAhead = painter.BeginAhead((ShaderPass)pass))
            {
                Draw(pass, passAlpha);
                painter.EndAhead();
            }
        }

        for (var i = 0; i < worldOrder.Count; i++)
        {
            var (graphic, alpha) = world[(int)worldOrder[i]];
            if (i != covering || !isAhead)
                Draw(graphic, alpha);
            if (i == covering)
            {
                painter.EndScene();
                HandOver(i + 1);
            }
        }
    }

    // Before what was drawn goes to the driver, the rest of the frame is rehearsed, drawn where nothing shows, so that
    // the pictures it needs move into the atlas now: once the driver may be reading the atlas, writing to it would
    // wait for the driver to finish.
    void HandOver(int rest)
    {
        if (handOver is null)
            return;

        var worldToPixels = rootToPixels;
        painter.Rehearses = true;
        for (var i = rest; i < worldOrder.Count; i++)
        {
            var (graphic, alpha) = world[(int)worldOrder[i]];
            Draw(graphic, alpha);
        }

        rootToPixels = canvasToPixels;
        DrawCanvas(stageCanvas, 1, stageCanvas.Rect);
        (painter.Rehearses, rootToPixels) = (false, worldToPixels);
        painter.HandOver(handOver);
        handOver = null;
    }

    // What the pictures drawn after the pass that covers the scene will hide of it: those of the world after it, and
    // the canvas's. A pass after it would read the window with the holes in it, so then there are none.
    void GatherCovers(int covering, Node canvas, in Matrix3x2 canvasToPixels)
    {
        var pass = (ShaderPass)world[(int)worldOrder[covering]].Graphic;
        painter.BeginCovers(pass);
        for (var i = covering + 1; i < worldOrder.Count; i++)
        {
            if (world[(int)worldOrder[i]].Graphic is ShaderPass)
            {
                painter.BeginCovers(null);
                return;
            }
        }

        for (var i = covering + 1; i < worldOrder.Count; i++)
        {
            var (graphic, alpha) = world[(int)worldOrder[i]];
            Cover(graphic, alpha);
        }

        var worldToPixels = rootToPixels;
        rootToPixels = canvasToPixels;
        CoverCanvas(canvas, 1, canvas.Rect);
        rootToPixels = worldToPixels;
    }

    void CoverCanvas(Node node, float alpha, Rect visible)
    {
        // A mask cuts what is under it, and a fading node hides nothing.
        alpha *= node.Alpha;
        if (!IsShown(node) || node.Mask is not null || alpha < 1)
            return;

        if (node.Graphic is { Enabled: true } graphic && (node.Size == default || node.WorldRect.Overlaps(visible)))
            Cover(graphic, alpha);
        foreach (var child in node.Children)
            CoverCanvas(child, alpha, visible);
    }

    void Cover(Graphic graphic, float alpha)
    {
        painter.BeginNode(graphic.Node.Matrix * rootToPixels, alpha);
        Log.Guard((graphic, painter), static call => call.graphic.Cover(call.painter));
    }

    void Gather(Node node, int order, float alpha)
    {
        if (!IsShown(node))
            return;

        (order, alpha) = (order + node.Order, alpha * node.Alpha);
        if (node.Graphic is { Enabled: true } graphic)
        {
            worldOrder.Add((long)order << 32 | (uint)world.Count);
            world.Add((graphic, alpha));
        }

        foreach (var child in node.Children)
            Gather(child, order, alpha);
    }

    void DrawCanvas(Node node, float alpha, Rect visible)
    {
        if (!IsShown(node))
            return;

        alpha *= node.Alpha;
        if (node.Graphic is { Enabled: true } graphic && (node.Size == default || node.WorldRect.Overlaps(visible)))
            Draw(graphic, alpha);

        var mask = node.Mask;
        if (mask is not null)
        {
            painter.Canvas.Save();
            painter.BeginNode(node.Matrix * rootToPixels, alpha);
            mask.Clip(painter.Canvas);
            visible = node.WorldRect;
        }

        foreach (var child in node.Children)
            DrawCanvas(child, alpha, visible);
        if (mask is not null)
            painter.Canvas.Restore();
    }

    void Draw(Graphic graphic, float alpha)
    {
        // A pass reads what was drawn before it, which a rehearsal does not draw.
        if (painter.Rehearses && graphic is ShaderPass)
            return;

        painter.BeginNode(graphic.Node.Matrix * rootToPixels, alpha);
        Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
    }

    static bool IsShown(Node node) => node is { Active: true, Alpha: > 0, Scale: { X: not 0, Y: not 0 } };
}
