/*
 * Calls Skia's C functions on raw handles, which the garbage collector does not track. What a
 * function here creates, the caller owns and must give back through the matching release.
 * ShaderPass shows the order: copy the uniforms, make the shader, set it on the paint, draw, clear
 * the paint, then release.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Skia's own entry points for the objects that are made and dropped in every frame. Through their managed
/// wrappers those would be nearly all the garbage of a quiet frame.
/// </summary>
static class SkiaNative
{
    const string Library = "libSkiaSharp";

    /// <summary>
    /// The length is in bytes, not floats: 8 floats are 32.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_data_new_with_copy")]
    public static extern nint CopyData(float[] source, nint bytes);

    [DllImport(Library, EntryPoint = "sk_data_unref")]
    public static extern void ReleaseData(nint data);

    [DllImport(Library, EntryPoint = "sk_surface_new_image_snapshot")]
    public static extern nint Snapshot(nint surface);

    [DllImport(Library, EntryPoint = "sk_image_unref")]
    public static extern void ReleaseImage(nint image);

    [DllImport(Library, EntryPoint = "sk_image_make_shader")]
    public static extern nint ImageShader(
        nint image, SKShaderTileMode across, SKShaderTileMode down, in SKSamplingOptions sampling,
        in SKMatrix placement);

    /// <summary>
    /// The children must stand in the order in which the program declares them. A matrix of 0 means
    /// none.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_runtimeeffect_make_shader")]
    public static extern nint ProgramShader(nint program, nint uniforms, nint[] children, nint childCount, nint matrix);

    /// <summary>
    /// Positions and texels are passed as a reference to the first of vertexCount consecutive
    /// elements, so a single Vector2 will not do for more than one vertex.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    public static extern nint CopyVertices(SKVertexMode mode, int vertexCount, in Vector2 positions, in Vector2 texels,
        uint[] colors, int indexCount, ushort[] indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    public static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    public static extern void ReleaseVertices(nint vertices);

    [DllImport(Library, EntryPoint = "sk_shader_unref")]
    public static extern void ReleaseShader(nint shader);

    /// <summary>
    /// The paint takes its own reference, so the caller still releases its own. A shader of 0
    /// clears the paint's.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_paint_set_shader")]
    public static extern void SetShader(nint paint, nint shader);
}
