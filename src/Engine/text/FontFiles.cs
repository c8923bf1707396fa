using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Opens a system font as a file that is read a glyph at a time. Skia maps a font's whole file into memory, and the
/// glyphs that the game's texts take lie all over a Chinese font's 20 MB: the pages that the system brings in around
/// each glyph read stayed resident, 9 MB of them by the fifth minute of play. Read from the file, a glyph costs only
/// what the font's library copies out of it.
/// </summary>
static partial class FontFiles
{
    const string Library = "libfontconfig.so.1";
    const int MatchPattern = 0, Matched = 0;

    /// <summary>
    /// The font that fontconfig gives for a family, a weight and a language, among those that have a character.
    /// Null where the system has no fontconfig, or none of its fonts has the character.
    /// </summary>
    /// <param name="pattern">In fontconfig's own words, such as <c>sans-serif:bold:lang=zh-cn</c>.</param>
    public static SKTypeface? Open(string pattern, int codePoint)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return Find(pattern, codePoint) is var (path, index) ? OpenFile(path, index) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static (string Path, int Index)? Find(string pattern, int codePoint)
    {
        var wanted = NameParse(pattern);
        if (wanted == 0)
            return null;

        var match = (nint)0;
        try
        {
            var characters = CharSetCreate();
            CharSetAddChar(characters, (uint)codePoint);
            PatternAddCharSet(wanted, "charset", characters);
            CharSetDestroy(characters);
            ConfigSubstitute(0, wanted, MatchPattern);
            DefaultSubstitute(wanted);
            match = FontMatch(0, wanted, out _);

            // The best match need not have the character, when no font has it.
            if (match == 0 || PatternGetCharSet(match, "charset", 0, out var has) != Matched
                || CharSetHasChar(has, (uint)codePoint) == 0
                || PatternGetString(match, "file", 0, out var file) != Matched
                || Marshal.PtrToStringUTF8(file) is not { } path)
                return null;

            return (path, PatternGetInteger(match, "index", 0, out var index) == Matched ? index : 0);
        }
        finally
        {
            if (match != 0)
                PatternDestroy(match);
            PatternDestroy(wanted);
        }
    }

    static SKTypeface? OpenFile(string path, int index)
    {
        var file = new SKFileStream(path);
        if (file.IsValid && SKTypeface.FromStream(file, index) is { } typeface)
            return typeface;

        file.Dispose();
        return null;
    }

    [LibraryImport(Library, EntryPoint = "FcNameParse", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint NameParse(string name);

    [LibraryImport(Library, EntryPoint = "FcCharSetCreate")]
    private static partial nint CharSetCreate();

    [LibraryImport(Library, EntryPoint = "FcCharSetAddChar")]
    private static partial int CharSetAddChar(nint characters, uint codePoint);

    [LibraryImport(Library, EntryPoint = "FcCharSetHasChar")]
    private static partial int CharSetHasChar(nint characters, uint codePoint);

    [LibraryImport(Library, EntryPoint = "FcCharSetDestroy")]
    private static partial void CharSetDestroy(nint characters);

    [LibraryImport(Library, EntryPoint = "FcPatternAddCharSet", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddCharSet(nint pattern, string name, nint characters);

    [LibraryImport(Library, EntryPoint = "FcConfigSubstitute")]
    private static partial int ConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library, EntryPoint = "FcDefaultSubstitute")]
    private static partial void DefaultSubstitute(nint pattern);

    [LibraryImport(Library, EntryPoint = "FcFontMatch")]
    private static partial nint FontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, EntryPoint = "FcPatternGetCharSet", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetCharSet(nint pattern, string name, int nth, out nint characters);

    [LibraryImport(Library, EntryPoint = "FcPatternGetString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetString(nint pattern, string name, int nth, out nint text);

    [LibraryImport(Library, EntryPoint = "FcPatternGetInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetInteger(nint pattern, string name, int nth, out int value);

    [LibraryImport(Library, EntryPoint = "FcPatternDestroy")]
    private static partial void PatternDestroy(nint pattern);
}
