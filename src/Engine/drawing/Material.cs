using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// The SkSL program <c>assets/shaders/NAME.sksl</c> that an <see cref="Image"/> is drawn through. Its uniforms are
/// all <c>float4</c>. It is given <c>shader image</c> (the picture's texture, read from 0 to 1 across and down),
/// <c>float4 area</c> (the left, top, width and height of the rectangle drawn, in the coordinates its <c>main</c>
/// gets) and <c>float4 tint</c> (the image's colour, its node's fading included); every other uniform is a vector
/// set by name, and zero until it is.
/// </summary>
public sealed class Material(string name)
{
    const string Picture = "image";
    const string Area = "area";
    const string Tint = "tint";

    static readonly Dictionary<string, SKRuntimeEffect> programs = [];

    readonly Dictionary<string, Vector4> vectors = [];
    readonly SKPaint paint = new();
    float[]? uniforms;
    nint[]? children;
    ShaderTexture? texture;
    (Sprite Sprite, float Detail) textureOf;

    public string Name => name;

    /// <summary>False for a program that is missing, which is reported as soon as the material is made.</summary>
    public bool Exists { get; } = Resources.Check($"assets/shaders/{name}.sksl");

    public void SetVector(string property, Vector4 value) => vectors[property] = value;

    public Vector4 GetVector(string property) => vectors.GetValueOrDefault(property);

    SKRuntimeEffect Program
    {
        get
        {
            if (!programs.TryGetValue(name, out var program))
                program = programs[name] = Compile(name);
            return program;
        }
    }

    /// <summary>Draws a picture over an area of the node, through the program.</summary>
    internal void Draw(Painter painter, Sprite sprite, Rect area, Color tint)
    {
        var program = Program;
        var box = Painter.Flip(area);
        uniforms ??= new float[program.UniformSize / sizeof(float)];
        for (var i = 0; i < program.Uniforms.Count; i++)
        {
            var value = program.Uniforms[i] switch
            {
                Area => new Vector4(box.Left, box.Top, box.Width, box.Height),
                Tint => new Vector4(tint.R, tint.G, tint.B, tint.A * painter.Alpha),
                var other => GetVector(other),
            };
            value.CopyTo(uniforms, 4 * i);
        }

        children ??= new nint[program.Children.Count];
        for (var i = 0; i < children.Length; i++)
            children[i] = TextureOf(sprite, area).Shader(painter).Handle;

        var canvas = painter.Canvas;
        var data = SkiaNative.CopyData(uniforms, program.UniformSize);
        var shader = SkiaNative.ProgramShader(program.Handle, data, children, children.Length, 0);
        SkiaNative.SetShader(paint.Handle, shader);
        canvas.DrawRect(box, paint);
        SkiaNative.SetShader(paint.Handle, 0);
        SkiaNative.ReleaseShader(shader);
        SkiaNative.ReleaseData(data);
    }

    static SKRuntimeEffect Compile(string name)
    {
        var program = SKRuntimeEffect.CreateShader(Resources.ReadText($"assets/shaders/{name}.sksl"), out var errors)
            ?? throw new InvalidDataException($"The shader {name} does not compile: {errors}");
        if (program.UniformSize != program.Uniforms.Count * 4 * sizeof(float))
            throw new InvalidDataException($"The shader {name} has uniforms that are not float4.");
        if (program.Children.Any(child => child != Picture))
            throw new InvalidDataException($"The shader {name} reads a shader other than {Picture}.");
        return program;
    }

    // A new texture only when the picture, or the size it is drawn at, changes.
    ShaderTexture TextureOf(Sprite sprite, Rect area)
    {
        var detail = MathF.Max(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
        if (texture is null || textureOf != (sprite, detail))
            (texture, textureOf) = (new ShaderTexture(sprite, detail), (sprite, detail));
        return texture;
    }
}
