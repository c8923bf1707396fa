/*
 * Sets a label's characters along a curve and scales them up in turn. OnCreate hands Place to the
 * label, OnFrame advances a clock counted in characters, and Place turns that clock and a
 * character's position into a matrix.
 */
namespace Tidewhisker.Game;

/// <summary>Stands the characters of its node's label on a curve, and pops them in one after another, once.</summary>
public sealed class VertexAttributeModifier : Component
{
    public static readonly Curve Wave = Curve.Smooth((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));
    public static readonly Curve Arch = new(new Curve.Key(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4));

    const float PopLength = 20;
    const float UnitsPerScale = 10;
    const float SlopeStep = 0.001f;

    static readonly Curve bounceCurve = Curve.Smooth((0, 0), (0.3f, 2), (0.7f, 0.65f), (1, 1));

    Label label = null!;
    float time;

    /// <summary>Height over the text's width, which runs from 0 to 1.</summary>
    public Curve VertexCurve { get; init; } = Wave;

    public float CurveScale { get; init; } = 1;

    protected override void OnCreate()
    {
        label = Node.Get<Label>();
        label.CharacterPlacement = Place;
    }

    protected override void OnFrame()
    {
        var count = label.CharacterCount;
        // Character i starts growing at time i and is full size at i + 20, so the last is done
        // before the clock stops.
        if (time < count + PopLength)
            time += Time.Delta * count * 2;
    }

    Matrix3x2 Place(int index, float across)
    {
        // Two heights a thousandth of the text's width apart give the slope the character leans
        // along.
        var (height, ahead) = (HeightAt(across), HeightAt(across + SlopeStep));
        // The left factor applies first, so the lift is neither scaled nor turned.
        return Matrix3x2.CreateScale(bounceCurve.Evaluate(Math.Clamp((time - index) / PopLength, 0, 1)))
            * Matrix3x2.CreateRotation(MathF.Atan2(ahead - height, SlopeStep * label.TextSize.X))
            * Matrix3x2.CreateTranslation(0, height);
    }

    float HeightAt(float across) => VertexCurve.Evaluate(across) * CurveScale * UnitsPerScale;
}
