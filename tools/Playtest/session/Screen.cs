using SkiaSharp;

namespace Tidewhisker.Playtest;

/// <summary>What a player would see and could press right now.</summary>
public static class Screen
{
    // The middle first, then outwards: a badge may sit on part of a button.
    static readonly Vector2[] probes =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.02f, 0.5f)];

    public static IEnumerable<Node> VisibleNodes => Shown(Stage.Current.World).Concat(Shown(Stage.Current.Canvas));

    public static IEnumerable<Label> Labels => VisibleNodes.Select(node => node.Graphic).OfType<Label>()
        .Where(label => label is { Enabled: true, Alpha: > 0.01f, Text: not "" } && IsInView(label.Node));

    /// <summary>The visible texts, without their tags.</summary>
    public static IReadOnlyList<string> Texts => [.. Labels.Select(label => RichText.Plain(label.Text))];

    /// <summary>All that a press would reach and work, each with a point to press.</summary>
    public static IEnumerable<(Node Node, Vector2 Point)> Buttons =>
        from node in Shown(Stage.Current.Canvas)
        where InputRouter.IsPressable(node)
        let point = PressPoint(node)
        where point is not null
        select (node, point.Value);

    public static bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>A button of this name is in reach, and not greyed out.</summary>
    public static bool Offers(string name) => Buttons.Any(button => button.Node.Name == name);

    public static bool CanPress(string target) => Candidates(target).Any(node => PressPoint(node) is not null);

    public static Vector2 Locate(string target)
    {
        var candidates = Candidates(target).ToList();
        return candidates.Select(PressPoint).FirstOrDefault(point => point is not null)
            ?? throw new PlaytestException(candidates.Count > 0
                ? $"'{target}' is covered, or is not part of anything to press"
                : $"'{target}' is not on screen, which shows: {string.Join(" | ", Texts)}");
    }

    /// <summary>A point at which a press reaches this node's control, or a control within it.</summary>
    public static Vector2? PressPoint(Node node)
    {
        var (area, own) = (node.WorldRect, node.FindAbove<PointerHandler>()?.Node);
        foreach (var point in probes.Select(probe => area.Min + area.Size * probe))
        {
            if (Stage.Current.Canvas.Contains(point) && Stage.Current.Input.HandlerAt(point) is { } reached
                && (reached == own || (own != node && reached.IsWithin(node))))
                return point;
        }

        return null;
    }

    /// <summary>
    /// Saves the frame as a window of this size would draw it, 540 by 960 unless said. The game is laid out for the
    /// window's shape while it is drawn, and then for its own again.
    /// </summary>
    public static void Save(string file, Viewport? window = null)
    {
        var viewport = window ?? new Viewport(540, 960);
        var canvas = Stage.Current.Canvas.Size;
        Rasteriser.Density = viewport.PixelsPerUnit;
        Stage.Current.Canvas.Size = viewport.CanvasSize;
        try
        {
            foreach (var node in VisibleNodes)
                node.Graphic?.Prefetch();

            using var surface = SKSurface.Create(new SKImageInfo(viewport.WindowWidth, viewport.WindowHeight));
            using var renderer = new Renderer(new MemoryAtlasTexture(), waitForPictures: true);
            renderer.Draw(Stage.Current, surface, viewport);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(file, png.Span);
        }
        finally
        {
            Stage.Current.Canvas.Size = canvas;
        }
    }

    // Front to back, and whole texts before those that only contain the target.
    static IEnumerable<Node> Candidates(string target) => target.StartsWith('@')
        ? Shown(Stage.Current.Canvas).Where(node => node.Name == target[1..]).Reverse()
        : from label in Labels.Reverse()
          let text = RichText.Plain(label.Text)
          where text.Contains(target)
          orderby text != target
          select label.Node;

    static IEnumerable<Node> Shown(Node root)
    {
        var shown = new List<Node>();
        Collect(root, shown);
        return shown;
    }

    static void Collect(Node node, List<Node> shown)
    {
        if (!node.Active || node.Alpha <= 0.01f || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        shown.Add(node);
        foreach (var child in node.Children)
            Collect(child, shown);
    }

    static bool IsInView(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if ((above.Mask is not null || above == Stage.Current.Canvas) && !above.WorldRect.Overlaps(node.WorldRect))
                return false;
        }

        return true;
    }
}
