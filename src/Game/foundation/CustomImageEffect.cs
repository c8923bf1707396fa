namespace Tidewhisker.Game;

/// <summary>A ripple that spreads over the whole sea from the pointer. It costs a pass while its node is on.</summary>
public sealed class CustomImageEffect : Component
{
    const float DistanceFactor = 60;
    const float TimeFactor = -30;
    const float TotalFactor = 1;
    const float WaveWidth = 0.3f;

    readonly ShaderPass effectMaterial = new("ripple");
    double waveStartTime;

    /// <summary>Screen heights a second.</summary>
    public float WaveSpeed { get; init; } = 0.3f;

    /// <summary>Its node, for the world, switched off.</summary>
    public Node Build() => new Node("ripple").With(effectMaterial, this).Ordered(WorldOrder.FullScreen).Hidden();

    /// <summary>Switches the effect on and starts a ripple where the pointer last was.</summary>
    public void AnimateMagnitude()
    {
        var start = Pointer.Position / Stage.Current.Canvas.Size + new Vector2(0.5f);
        effectMaterial.Set("startPos", start.X, 1 - start.Y);
        effectMaterial.Set("distanceFactor", DistanceFactor);
        effectMaterial.Set("totalFactor", TotalFactor);
        effectMaterial.Set("waveWidth", WaveWidth);
        waveStartTime = Time.Now;
        Node.Active = true;
    }

    protected override void OnAfterLayout()
    {
        var age = (float)(Time.Now - waveStartTime);
        effectMaterial.Set("phase", age * TimeFactor);
        effectMaterial.Set("curWaveDis", age * WaveSpeed);
    }
}
