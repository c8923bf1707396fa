namespace Tidewhisker.Game;

/// <summary>Rocks its node as if it lay on a swell.</summary>
public sealed class Bobbing : Component
{
    float age = Rng.Cosmetic.Range(0, 10);

    protected override void OnFrame()
    {
        age += Time.Delta;
        Node.WorldAngle = 16 * MathF.Sin(age * 0.8f);
        Node.Scale = new Vector2(1 + 0.04f * MathF.Sin(age * 2.6f));
    }
}
