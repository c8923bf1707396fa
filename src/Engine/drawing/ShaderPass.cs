using System.Text;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Covers the screen with the SkSL program <c>assets/shaders/NAME.sksl</c>, whose <c>main</c> gets window pixels. If
/// it declares them, it is given <c>float4 viewport</c> (left, top, width, height of the canvas in pixels) and
/// <c>shader scene</c> (all that was drawn before it) and <c>float3 sceneColor</c> (the colour that was cleared to
/// before it). Every other uniform must be set before the first draw.
/// </summary>
/// <param name="variant">Lines between <c>#if NAME</c> and <c>#endif</c> are kept only in the variant so named.</param>
public class ShaderPass(string name, string? variant = null) : Graphic
{
    const string Scene = "scene";
    const string SceneColor = "sceneColor";

    static readonly Dictionary<(string, string?), SKRuntimeEffect> programs = [];

    readonly Dictionary<string, float[]> values = [];
    readonly Dictionary<string, ShaderTexture> textures = [];
    readonly SKPaint paint = new();
    float[]? uniforms;
    nint[]? children;
    bool isOpaque;
    bool? coversScene, takesSceneColor;

    /// <summary>The program's colours replace what is there instead of blending with it, which is faster.</summary>
    public bool IsOpaque { init => paint.BlendMode = (isOpaque = value) ? SKBlendMode.Src : SKBlendMode.SrcOver; }

    /// <summary>
    /// Whether it may be given what was drawn before it in the frame before, moved to follow the camera, where the
    /// renderer allows that. It suits a pass over things whose lag of a frame does not show.
    /// </summary>
    public bool ReadsSceneLate { get; init; }

    /// <summary>Whether it reads all that was drawn before it and then covers it.</summary>
    internal bool CoversScene => coversScene ??= isOpaque && Program.Children.Contains(Scene);

    SKRuntimeEffect Program
    {
        get
        {
            if (!programs.TryGetValue((name, variant), out var program))
                program = programs[(name, variant)] = Compile();
            return program;
        }
    }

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
        // Everything that can fail comes before the scene is taken, so that a fault does not lose what was drawn.
        // The surface that the scene may be drawn on has the window's clip.
        var program = Program;
        var screen = painter.Canvas.DeviceClipBounds;
        Set("viewport", screen.Left, screen.Top, screen.Width, screen.Height);
        if (takesSceneColor ??= program.Uniforms.Contains(SceneColor))
        {
            var behind = painter.SceneBackground(this);
            Set(SceneColor, behind.R, behind.G, behind.B);
        }

        var uniforms = PackUniforms(program);
        var (sceneAt, scene) = (-1, (nint)0);
        children ??= new nint[program.Children.Count];
        for (var i = 0; i < children.Length; i++)
        {
            if (program.Children[i] == Scene)
                sceneAt = i;
            else
                children[i] = textures[program.Children[i]].Shader(painter).Handle;
        }

        if (sceneAt >= 0)
            children[sceneAt] = scene = painter.TakeScene(this);
        var canvas = painter.Canvas;
        var data = SkiaNative.CopyData(uniforms, program.UniformSize);

        var shader = SkiaNative.ProgramShader(program.Handle, data, children, children.Length, 0);
        SkiaNative.SetShader(paint.Handle, shader);
        canvas.ResetMatrix();

        // What opaque pictures drawn later will hide need not be shaded.
        if (isOpaque && painter.Uncovered(this) is { } uncovered)
            canvas.DrawRegion(uncovered, paint);
        else
            canvas.DrawRect(screen, paint);
        SkiaNative.SetShader(paint.Handle, 0);
        SkiaNative.ReleaseShader(shader);
        SkiaNative.ReleaseShader(scene);
        SkiaNative.ReleaseData(data);
    }

    SKRuntimeEffect Compile()
    {
        var source = ForVariant(Resources.ReadText($"assets/shaders/{name}.sksl"), variant);
        return SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidDataException($"The shader {name} does not compile: {errors}");
    }

    /// <summary>The source with each <c>#if NAME</c> … <c>#endif</c> block kept, without its two marks, where
    /// <paramref name="variant"/> is NAME, and left out otherwise.</summary>
    internal static string ForVariant(string source, string? variant)
    {
        const string If = "#if ", EndIf = "#endif";
        var (kept, at) = (new StringBuilder(source.Length), 0);
        while (source.IndexOf(If, at, StringComparison.Ordinal) is var start and >= 0
            && source.IndexOf(EndIf, start, StringComparison.Ordinal) is var end and >= 0)
        {
            var nameEnd = start + If.Length;
            while (nameEnd < end && (char.IsAsciiLetterOrDigit(source[nameEnd]) || source[nameEnd] == '_'))
                nameEnd++;
            if (nameEnd == start + If.Length)
                throw new InvalidDataException($"An #if names no variant: {source[start..Math.Min(end, start + 40)]}");

            kept.Append(source, at, start - at);
            if (source.AsSpan(start + If.Length, nameEnd - start - If.Length).SequenceEqual(variant))
                kept.Append(source, nameEnd, end - nameEnd);
            at = end + EndIf.Length;
        }

        return kept.Append(source, at, source.Length - at).ToString();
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
