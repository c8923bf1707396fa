using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Covers the screen with the SkSL program <c>assets/shaders/NAME.sksl</c>, whose <c>main</c> gets window pixels. If
/// it declares them, it is given <c>float4 viewport</c> (left, top, width, height of the canvas in pixels) and
/// <c>shader scene</c> (all that was drawn before it). Every other uniform must be set before the first draw.
/// </summary>
/// <param name="variant">Lines between <c>#if NAME</c> and <c>#endif</c> are kept only in the variant so named.</param>
public partial class ShaderPass(string name, string? variant = null) : Graphic
{
    const string Scene = "scene";

    static readonly Dictionary<(string, string?), SKRuntimeEffect> programs = [];
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Dictionary<string, float[]> values = [];
    readonly Dictionary<string, ShaderTexture> textures = [];
    readonly SKPaint paint = new();
    float[]? uniforms;
    nint[]? children;

    /// <summary>The program's colours replace what is there instead of blending with it, which is faster.</summary>
    public bool IsOpaque { init => paint.BlendMode = value ? SKBlendMode.Src : SKBlendMode.SrcOver; }

    /// <summary>Sets a uniform of one or more floats.</summary>
    public void Set(string uniform, params ReadOnlySpan<float> value)
    {
        if (!values.TryGetValue(uniform, out var stored))
            stored = values[uniform] = new float[value.Length];
        value.CopyTo(stored);
    }

    public void Set(string uniform, ShaderTexture texture) => textures[uniform] = texture;

    protected internal override void Draw(Painter painter)
    {
        if (!programs.TryGetValue((name, variant), out var program))
            program = programs[(name, variant)] = Compile();
        var canvas = painter.Canvas;
        var screen = canvas.DeviceClipBounds;
        Set("viewport", screen.Left, screen.Top, screen.Width, screen.Height);
        var data = SkiaNative.CopyData(PackUniforms(program), program.UniformSize);

        nint scene = 0;
        children ??= new nint[program.Children.Count];
        for (var i = 0; i < children.Length; i++)
        {
            children[i] = program.Children[i] == Scene
                ? scene = Capture(painter.Surface)
                : textures[program.Children[i]].Shader(painter.WaitsForPictures).Handle;
        }

        var shader = SkiaNative.ProgramShader(program.Handle, data, children, children.Length, 0);
        SkiaNative.SetShader(paint.Handle, shader);
        canvas.ResetMatrix();
        canvas.DrawRect(screen, paint);
        SkiaNative.SetShader(paint.Handle, 0);
        SkiaNative.ReleaseShader(shader);
        SkiaNative.ReleaseShader(scene);
        SkiaNative.ReleaseData(data);
    }

    static nint Capture(SKSurface surface)
    {
        var snapshot = SkiaNative.Snapshot(surface.Handle);
        var shader = SkiaNative.ImageShader(snapshot, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, 0);
        SkiaNative.ReleaseImage(snapshot);
        return shader;
    }

    [GeneratedRegex(@"#if (\w+)(.*?)#endif", RegexOptions.Singleline)]
    private static partial Regex Conditional();

    SKRuntimeEffect Compile()
    {
        var source = Conditional().Replace(Resources.ReadText($"assets/shaders/{name}.sksl"),
            block => block.Groups[1].Value == variant ? block.Groups[2].Value : "");
        return SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidDataException($"The shader {name} does not compile: {errors}");
    }

    float[] PackUniforms(SKRuntimeEffect program)
    {
        uniforms ??= new float[program.UniformSize / sizeof(float)];
        for (int i = 0, packed = 0; i < program.Uniforms.Count; i++)
        {
            var value = values[program.Uniforms[i]];
            value.CopyTo(uniforms, packed);
            packed += value.Length;
        }

        return uniforms;
    }
}
