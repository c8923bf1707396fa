namespace Tidewhisker.Game;

/// <summary>Shows how much of a list is in view; absent when all of it is.</summary>
public sealed class ScrollBar(ScrollView view) : Graphic
{
    protected override void Draw(Painter painter)
    {
        if (view.Range.Y <= 0)
            return;

        var track = Node.Rect;
        var length = track.Size.Y * (1 - view.Range.Y / view.Content.Size.Y);
        var below = (track.Size.Y - length) * (1 - Math.Clamp(view.Offset.Y / view.Range.Y, 0, 1));
        painter.Fill(track, Theme.Groove.WithAlpha(0.18f), track.Size.X / 2);
        painter.Fill(new Rect(track.Min + new Vector2(0, below), track.Size with { Y = length }), Theme.SoftText,
            track.Size.X / 2);
    }
}
