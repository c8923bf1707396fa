using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Covers the screen with the SkSL program <c>assets/shaders/NAME.sksl</c>, whose <c>main</c> gets window pixels. If
/// it declares them, it is given <c>float4 viewport</c> (left, top, width, height of the canvas in pixels) and
/// <c>shader scene</c> (all that was drawn before it).
/// </summary>
public sealed class ShaderPass(string name) : Graphic
{
    static readonly Dictionary<string, SKRuntimeEffect> programs = [];

    readonly Dictionary<string, float[]> values = [];
    readonly SKPaint paint = new();

    /// <summary>Sets a uniform of one or more floats.</summary>
    public void Set(string uniform, params ReadOnlySpan<float> value)
    {
        if (!values.TryGetValue(uniform, out var stored))
            stored = values[uniform] = new float[value.Length];
        value.CopyTo(stored);
    }

    protected internal override void Draw(Painter painter)
    {
        var program = programs.TryGetValue(name, out var known) ? known : programs[name] = Compile(name);
        var screen = painter.Canvas.DeviceClipBounds;
        using var uniforms = new SKRuntimeEffectUniforms(program);
        using var children = new SKRuntimeEffectChildren(program);
        if (uniforms.Contains("viewport"))
            Set("viewport", screen.Left, screen.Top, screen.Width, screen.Height);
        foreach (var (uniform, value) in values)
            uniforms[uniform] = value.Length == 1 ? value[0] : value;

        using var snapshot = children.Contains("scene") ? painter.Surface.Snapshot() : null;
        using var scene = snapshot?.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        if (scene is not null)
            children["scene"] = scene;

        using var shader = program.ToShader(uniforms, children);
        paint.Shader = shader;
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawRect(screen, paint);
        paint.Shader = null;
    }

    static SKRuntimeEffect Compile(string name) =>
        SKRuntimeEffect.CreateShader(Resources.ReadText($"assets/shaders/{name}.sksl"), out var errors)
        ?? throw new InvalidDataException($"The shader {name} does not compile: {errors}");
}
