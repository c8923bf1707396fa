/*
 * Builds tweens that read and write one property of a node or graphic through a getter, a setter
 * and a blend function. Making a tween also adds it to the current stage, so calling one of these
 * methods is enough to start it. Moves, scales and fades blend towards an end value, while punches
 * and shakes add a passing offset to the start value and come back to it.
 */
namespace Tidewhisker.Engine;

/// <summary>The tweens of nodes and graphics.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            Blend(node, position, duration, n => n.Position, (n, v) => n.Position = v);

        public Tween MoveX(float x, float duration) => Blend(node, x, duration, n => n.X, (n, v) => n.X = v);

        public Tween MoveY(float y, float duration) => Blend(node, y, duration, n => n.Y, (n, v) => n.Y = v);

        public Tween MoveLocalTo(Vector2 position, float duration) =>
            Blend(node, position, duration, n => n.LocalPosition, (n, v) => n.LocalPosition = v);

        public Tween MoveWorldTo(Vector2 position, float duration) =>
            Blend(node, position, duration, n => n.WorldPosition, (n, v) => n.WorldPosition = v);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Blend(node, scale, duration, n => n.Scale, (n, v) => n.Scale = v);

        public Tween ResizeTo(Vector2 size, float duration) =>
            Blend(node, size, duration, n => n.Size, (n, v) => n.Size = v);

        public Tween FadeTo(float alpha, float duration) =>
            Blend(node, alpha, duration, n => n.Alpha, (n, v) => n.Alpha = v);

        /// <summary>Turns to an angle the shortest way.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            Turn(node, degrees, duration, (from, to, t) => from + Angles.Between(from, to) * t);

        /// <summary>Turns through an angle, however many full turns that is.</summary>
        public Tween RotateBy(float degrees, float duration) =>
            Turn(node, degrees, duration, (from, by, t) => from + by * t);

        public Tween PunchScale(float strength, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(strength), duration, vibrato, elasticity);

        // The strength is added to the scale the node has when the punch begins, so a strength of
        // 0.2 on a scale of 1 swings out to about 1.2 and ends at 1. Linear easing is set because
        // Swing already shapes the motion; the default OutQuad would crowd the swings into the
        // start.
        public Tween PunchScale(Vector2 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<Node, Vector2>(node, strength, duration, n => n.Scale, (n, v) => n.Scale = v,
                (rest, push, t) => rest + push * Swing(t, duration, vibrato, elasticity)).Eased(Ease.Linear);

        public Tween PunchPosition(Vector2 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<Node, Vector2>(node, strength, duration, n => n.Position, (n, v) => n.Position = v,
                (rest, push, t) => rest + push * Swing(t, duration, vibrato, elasticity)).Eased(Ease.Linear);

        // Turn's end value is here a push in degrees away from the starting angle, not an angle to
        // arrive at.
        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            Turn(node, degrees, duration, (rest, push, t) => rest + push * Swing(t, duration, vibrato, elasticity))
                .Eased(Ease.Linear);

        /// <summary>Rattles the position, <paramref name="vibrato"/> jolts a second, fading out.</summary>
        public Tween Shake(float strength, float duration, int vibrato = 10) =>
            new ValueTween<Node, Vector2>(node, default, duration, n => n.Position, (n, v) => n.Position = v,
                (rest, _, t) => rest + Angles.Direction((int)(t * duration * vibrato) * 137.5f) * strength * (1 - t))
                .Eased(Ease.Linear);
    }

    /// <summary>
    /// Blend accepts nodes only, so these construct their ValueTween directly.
    /// </summary>
    extension(Graphic graphic)
    {
        public Tween TintTo(Color color, float duration) =>
            new ValueTween<Graphic, Color>(graphic, color, duration, g => g.Color, (g, v) => g.Color = v, Color.Lerp);

        public Tween FadeTo(float alpha, float duration) =>
            new ValueTween<Graphic, float>(graphic, alpha, duration, g => g.Alpha, (g, v) => g.Alpha = v, float.Lerp);
    }

    /// <summary>
    /// float.Lerp does not clamp, so an ease that leaves the range from 0 to 1 carries the value
    /// past its end: OutBack from 0 to 100 reaches about 110 before it settles.
    /// </summary>
    static ValueTween<Node, float> Blend(
        Node node, float end, float duration, Func<Node, float> get, Action<Node, float> set) =>
        new(node, end, duration, get, set, float.Lerp);

    static ValueTween<Node, Vector2> Blend(
        Node node, Vector2 end, float duration, Func<Node, Vector2> get, Action<Node, Vector2> set) =>
        new(node, end, duration, get, set, Vector2.Lerp);

    /// <summary>
    /// The caller's blend decides what the end value means: a target angle for RotateTo, an amount
    /// to add for RotateBy. Turning by 720 from 30 therefore finishes by setting 750.
    /// </summary>
    static ValueTween<Node, float> Turn(Node node, float end, float duration, Func<float, float, float, float> blend) =>
        new(node, end, duration, n => n.Angle, (n, v) => n.Angle = v, blend);

    // A dying oscillation: one full push, then ever smaller swings, of which the backward ones are cut by elasticity.
    static float Swing(float t, float duration, int vibrato, float elasticity)
    {
        // Vibrato counts half swings a second, rounded down to a whole number so that the sine
        // ends on zero. The minimum of 2 gives even a very short punch one push and one swing
        // back.
        var halfSwings = Math.Max(2, (int)(vibrato * duration));
        // The divisor cancels the fading at the first crest, so the push there has full strength:
        // with 10 half swings, t = 0.05 gives 0.95 / 0.95 = 1, and the next crest, at 0.15, gives
        // -0.85 / 0.95, about -0.89.
        var swing = MathF.Sin(t * halfSwings * MathF.PI) * (1 - t) / (1 - 0.5f / halfSwings);
        // An elasticity of 0 removes the backward swings, and 1 leaves them whole.
        return swing < 0 ? swing * elasticity : swing;
    }
}
