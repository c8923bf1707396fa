using System.Collections.Concurrent;

namespace Tidewhisker.Engine;

/// <summary>
/// An SVG picture, rasterised in the background at the sizes it is drawn at. Its root's <c>width</c> and
/// <c>height</c> are its size in canvas units; <c>data-slice="left top right bottom"</c> makes it a nine-slice, and
/// <c>data-detail="FRACTION"</c> rasterises a picture with nothing sharp in it, such as a soft glow, at that fraction
/// of the pixels across that it is drawn at: stretched back, it looks the same and holds far fewer.
/// </summary>
public sealed class Sprite
{
    // Rasters come in steps of the square root of two, so that none is shrunk by more than that.
    const int SmallestStep = -6;
    const int LargestStep = 4;
    const float LargestSide = 2560;

    // A size that has not been drawn for a minute lets its raster go, as a pop or a zoom leaves behind the sizes it
    // passed through. So does the size last drawn, once the picture has not been drawn at all for a minute: the title's
    // pictures and those of a screen that has closed. One asked for ahead and not drawn since stays.
    const long UnusedFrames = 60 * Time.FramesPerSecond;

    // What a missing picture is drawn as: plain to see, and plainly no part of the game.
    const string Placeholder = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
        <rect width="100" height="100" fill="#ff00ff"/>
        <path d="M0 0L100 100M100 0L0 100" stroke="#000" stroke-width="8"/>
        </svg>
        """;

    static readonly ConcurrentDictionary<string, Sprite> sprites = [];

    // Those with rasters, which are the only ones with any to let go. Drawing keeps it, on the game's thread, so that
    // the sweep neither locks nor allocates; it starts with room for every picture, so that play does not grow it.
    static readonly List<Sprite> held = new(2048);

    readonly Func<string> source;
    readonly Task<Raster?>?[] rasters = new Task<Raster?>?[LargestStep - SmallestStep + 1];
    readonly long[] framesUsed = new long[LargestStep - SmallestStep + 1];
    readonly float detail;
    float rasterDensity;
    Raster? lastReady;
    bool isHeld, isAwaited;

    Sprite(string name, Func<string> source, bool exists)
    {
        (Name, this.source, Exists) = (name, source, exists);
        var svg = exists ? source() : Placeholder;
        // Only the root's own tag is read here; the rest waits for the rasteriser.
        var root = new PlainXml(svg);
        root.Read();
        Size = new Vector2(Numbers(root, "width")[0], Numbers(root, "height")[0]);
        Slice = root.Attribute("data-slice") is null ? default : new Vector4(Numbers(root, "data-slice"));
        detail = root.Attribute("data-detail") is null ? 1 : Math.Clamp(Numbers(root, "data-detail")[0], 0.05f, 1);
    }

    public string Name { get; }
    public bool Exists { get; }
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that do not stretch.</summary>
    public Vector4 Slice { get; }

    /// <summary>
    /// Where the picture lies in the texture that a material reads it from, from the texture's bottom left, in the
    /// units of <see cref="TextureSize"/>. Each picture is rasterised on a texture of its own, which it fills.
    /// </summary>
    public Rect TextureRect => new(default, Size);

    public Vector2 TextureSize => Size;

    /// <summary>The picture at <c>assets/art/NAME.svg</c>.</summary>
    public static Sprite Named(string name) => sprites.GetOrAdd(name, static key =>
    {
        var path = $"assets/art/{key}.svg";
        return new Sprite(key, () => Resources.ReadText(path), Resources.Check(path));
    });

    /// <summary>What an inline icon of an unknown name is drawn as. The first time for each name, it says so.</summary>
    internal static Sprite Unknown(string name) => sprites.GetOrAdd("?" + name, static key =>
    {
        Log.Missing(new FileNotFoundException($"No inline icon is called \"{key[1..]}\".", key[1..]));
        return new Sprite(key, () => Placeholder, exists: false);
    });

    /// <summary>
    /// Reads every picture under <c>assets/art</c> for its size on the thread pool, so that a dialog full of them
    /// does not read them all on the frame that first opens it. Nothing is rasterised.
    /// </summary>
    public static Task ReadAllNamed() => Task.Run(static () =>
    {
        var folder = Resources.PathOf("assets/art");
        if (!Directory.Exists(folder))
            return;

        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(folder, path)[..^".svg".Length].Replace('\\', '/');
            try
            {
                Named(name);
            }
            catch (Exception exception) when (exception is IOException or FormatException or KeyNotFoundException
                or ArgumentOutOfRangeException)
            {
                // Left unread: the frame that first asks for it reads it again and reports the fault there.
            }
        }
    });

    /// <summary>A picture whose SVG is written by code, once for each key.</summary>
    public static Sprite Generated(string key, Func<string> svg) =>
        sprites.GetOrAdd(key, static (name, source) => new Sprite(name, source, exists: true), svg);

    /// <summary>The picture's SVG, read afresh.</summary>
    internal string ReadSvg() => source();

    /// <summary>Starts rasterising, so that the picture is there when it is first drawn.</summary>
    public void Prefetch(float magnification = 1)
    {
        Request(magnification);
        isAwaited = true;
    }

    /// <summary>
    /// Frees the pixels of a picture that will not be seen for a long while, such as a boat that has been replaced.
    /// Drawn again, it is rasterised anew.
    /// </summary>
    public void Release()
    {
        foreach (var raster in rasters)
        {
            if (raster is { IsCompletedSuccessfully: true, Result: { } pixels })
                pixels.Dispose();
        }

        Array.Clear(rasters);
        lastReady = null;
    }

    /// <summary>
    /// Frees the rasters of every picture at the sizes it has not been drawn at for a minute, and all of them if it has
    /// not been drawn at all. Called as a frame begins, before anything is drawn.
    /// </summary>
    internal static void ReleaseUnused()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (sprite, sizes, isUnused) = (held[i], 0, true);
            if (sprite.isAwaited)
                continue;

            foreach (var frame in sprite.framesUsed)
                isUnused &= IsLongAgo(frame);
            for (var step = 0; step < sprite.rasters.Length; step++)
            {
                if (sprite.rasters[step] is { IsCompletedSuccessfully: true, Result: { } raster }
                    && (raster != sprite.lastReady || isUnused) && IsLongAgo(sprite.framesUsed[step]))
                {
                    raster.Dispose();
                    sprite.rasters[step] = null;
                }

                sizes += sprite.rasters[step] is null ? 0 : 1;
            }

            if (sizes > 0)
                continue;

            // Freed above, or one of an earlier density that still stood in for the new one.
            if (isUnused && sprite.lastReady is { } last)
            {
                last.Dispose();
                sprite.lastReady = null;
            }

            if (sprite.lastReady is not null)
                continue;

            sprite.isHeld = false;
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }

        static bool IsLongAgo(long frame) => Time.Frame - frame > UnusedFrames;
    }

    /// <summary>The raster for a magnification or, while that is being made, the last one that was ready.</summary>
    /// <param name="takesNew">
    /// Whether a raster that no drawing has had yet may be had: see <see cref="Engine.Raster.MayBeDrawn"/>.
    /// </param>
    internal Raster? Raster(float magnification, bool wait, bool takesNew = true)
    {
        isAwaited = false;
        var raster = Request(magnification);
        if (!wait && !raster.IsCompleted)
            return lastReady;
        if (raster.Result?.MayBeDrawn(wait || takesNew) == false)
            return lastReady;

        // One of an earlier density stays in use until the first of the new one is ready.
        if (raster.Result != lastReady && lastReady is { } earlier && !Holds(earlier))
            Engine.Raster.Retire(earlier);
        return lastReady = raster.Result;
    }

    /// <summary>Whether a raster is one of the picture's own at the density asked for last.</summary>
    internal bool Holds(Raster raster)
    {
        foreach (var task in rasters)
        {
            if (task is { IsCompletedSuccessfully: true } && task.Result == raster)
                return true;
        }

        return false;
    }

    Task<Raster?> Request(float magnification)
    {
        if (rasterDensity != Rasteriser.Density)
        {
            rasterDensity = Rasteriser.Density;
            foreach (var raster in rasters)
            {
                // The last one ready is drawn until one of the new density is, and goes then.
                if (raster is not null && !(raster.IsCompletedSuccessfully && raster.Result == lastReady))
                    Engine.Raster.Retire(raster, static made => made);
            }

            Array.Clear(rasters);
        }

        var step = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(magnification) - 0.15f), SmallestStep, LargestStep);
        framesUsed[step - SmallestStep] = Time.Frame;
        if (rasters[step - SmallestStep] is { } known)
            return known;

        if (!isHeld)
        {
            isHeld = true;
            held.Add(this);
        }

        return rasters[step - SmallestStep] = Rasterise(step);
    }

    Task<Raster?> Rasterise(int step)
    {
        var scale = MathF.Min(rasterDensity * MathF.Pow(2, step / 2f) * detail,
            LargestSide / MathF.Max(Size.X, Size.Y));
        return Rasteriser.Start(Name, Exists ? source : static () => Placeholder, Size, scale);
    }

    static float[] Numbers(PlainXml root, string name) =>
        [.. (root.Attribute(name) ?? throw new KeyNotFoundException($"The picture's root has no {name}."))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static number => float.Parse(number, CultureInfo.InvariantCulture))];
}
