/*
 * Draws a tapering trail from a short history of positions. OnAfterLayout pushes the node's place
 * onto the front of path, TraceSpine turns that into a smoothed line of points and widths, and
 * Draw lays one ribbon along it for each entry of streaks. Clear has to follow a jump of the node,
 * or the trail would stretch across the gap.
 */
namespace Tidewhisker.Game;

/// <summary>The foam behind the swipe: a wide wash, with streaks that run together toward its tail.</summary>
public sealed class SwipeTrail : Graphic
{
    const int Frames = 22;
    const int PointsPerFrame = 2;
    const float ShortestDrawn = 0.05f;
    const float HeadLength = 0.45f;

    /// <summary>
    /// Offset and width are shares of the spine's width: where that is 0.5, at scale 1, an offset
    /// of 0.17 lies 0.085 from the middle. So the streaks close up as the spine narrows.
    /// </summary>
    static readonly (float Offset, float Width, float Alpha)[] streaks =
        [(0, 0.62f, 0.22f), (0, 0.2f, 0.95f), (0.17f, 0.075f, 0.9f), (-0.17f, 0.075f, 0.9f), (0.33f, 0.025f, 0.8f),
            (-0.31f, 0.025f, 0.8f)];

    // Where the node was in each of the last frames, newest first.
    readonly Vector2[] path = new Vector2[Frames];

    public void Clear() => Array.Fill(path, Node.WorldPosition);

    protected override void OnAfterLayout()
    {
        Array.Copy(path, 0, path, 1, Frames - 1);
        path[0] = Node.WorldPosition;
    }

    protected override void Draw(Painter painter)
    {
        Span<RibbonPoint> spine = stackalloc RibbonPoint[Frames * PointsPerFrame];
        spine = spine[..TraceSpine(spine)];
        if (spine.Length < 3)
            return;

        Span<RibbonPoint> streak = stackalloc RibbonPoint[spine.Length];
        painter.PlaceInRootOf(Node);
        foreach (var (offset, width, alpha) in streaks)
        {
            for (var i = 0; i < spine.Length; i++)
            {
                // The direction at a point runs between its neighbours; at either end the point
                // itself stands in for the missing one. Where the path doubles back the two may
                // coincide, and the 1e-4 then keeps the division from giving NaN.
                var along = spine[Math.Max(i - 1, 0)].Position - spine[Math.Min(i + 1, spine.Length - 1)].Position;
                var across = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-4f);
                var swell = spine[i].Width * Node.Scale.X;
                streak[i] = new(spine[i].Position + across * offset * swell, width * swell, Color.WithAlpha(alpha));
            }

            painter.Ribbon(streak);
        }
    }

    // Cuts every corner of the path, since a mouse moves in jerks, and skips the frames in which it hardly moved.
    int TraceSpine(Span<RibbonPoint> spine)
    {
        spine[0] = new RibbonPoint(path[0], 0.15f, Color);
        var count = 1;
        for (var i = 0; i < (Frames - 1) * PointsPerFrame; i++)
        {
            var (frame, between) = Math.DivRem(i, PointsPerFrame);
            // Takes points at 0.25 and 0.75 of each gap: i = 5 is frame 2, between 1, so 0.75 of
            // the way to path[3]. With the head that makes at most 43 points, which fit the span
            // of 44.
            var point = Vector2.Lerp(path[frame], path[frame + 1], (between + 0.5f) / PointsPerFrame);
            var freshness = 1 - (i + 1f) / ((Frames - 1) * PointsPerFrame);
            var roundedHead = MathF.Min(1, MathF.Sqrt(Vector2.Distance(point, path[0]) / HeadLength));
            if (Vector2.Distance(point, spine[count - 1].Position) >= ShortestDrawn)
                spine[count++] = new RibbonPoint(point, freshness * roundedHead, Color);
        }

        // The oldest points may have been skipped, so the last one kept can still have width; this
        // brings the tail to a tip.
        spine[count - 1] = spine[count - 1] with { Width = 0 };
        return count;
    }
}
