/*
 * Adds a caption to the parent, punches its scale, and destroys it once its rise is over.
 */
namespace Tidewhisker.Game;

/// <summary>A line that pops up, rises and fades.</summary>
public static class RisingText
{
    public static void Show(Node parent, Vector2 canvasPoint, string text, float rise, float seconds, Ease ease)
    {
        var label = parent.Add(Kit.Caption(text, 900, 45));
        label.WorldPosition = canvasPoint;
        label.PunchScale(new Vector2(0.2f, 0.1f), 0.6f);
        label.FadeTo(0, seconds).Eased(Ease.InCirc);
        // The rise is relative, so the label must already stand at its canvas point.
        label.MoveY(label.Y + rise, seconds).Eased(ease).Then(label.Destroy);
    }
}
