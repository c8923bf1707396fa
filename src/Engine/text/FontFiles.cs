using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Opens a system font that Skia has matched again, as a file that is read a glyph at a time. Skia maps a font's
/// whole file into memory, and the glyphs that the game's texts take lie all over a Chinese font's 20 MB: the pages
/// that the system brought in around each glyph read stayed resident, 9 MB of them by the fifth minute of play. Read
/// from the file, a glyph costs only what the font's library copies out of it. Fontconfig, which Skia matched the
/// font with, says which file and face it is.
/// </summary>
static partial class FontFiles
{
    const string Library = "libfontconfig.so.1";
    const int MatchPattern = 0, Matched = 0;

    /// <summary>
    /// The font of the same family, weight and slant as <paramref name="matched"/> that has a character, read from its
    /// file; null where the system has no fontconfig, or its match is another font.
    /// </summary>
    public static SKTypeface? Open(SKTypeface matched, int codePoint)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return Find(matched, codePoint) is var (path, index) ? OpenFile(path, index) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static (string Path, int Index)? Find(SKTypeface matched, int codePoint)
    {
        var (wanted, match) = (PatternCreate(), (nint)0);
        try
        {
            var weight = WeightFromOpenType(matched.FontWeight);
            var slant = matched.FontSlant == SKFontStyleSlant.Upright ? 0 : 100;
            var characters = CharSetCreate();
            CharSetAddChar(characters, (uint)codePoint);
            var isBuilt = PatternAddString(wanted, "family", matched.FamilyName) != 0
                & PatternAddInteger(wanted, "weight", weight) != 0 & PatternAddInteger(wanted, "slant", slant) != 0
                & PatternAddCharSet(wanted, "charset", characters) != 0;
            CharSetDestroy(characters);
            if (!isBuilt)
                return null;

            ConfigSubstitute(0, wanted, MatchPattern);
            DefaultSubstitute(wanted);
            match = FontMatch(0, wanted, out _);

            // Fontconfig settles for its nearest font when it has no such one: only the same face will do.
            if (match == 0 || !HasFamily(match, matched.FamilyName)
                || PatternGetInteger(match, "weight", 0, out var matchedWeight) != Matched || matchedWeight != weight
                || PatternGetInteger(match, "slant", 0, out var matchedSlant) != Matched || matchedSlant != slant
                || PatternGetCharSet(match, "charset", 0, out var has) != Matched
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

    // A font has a family name in each of the languages it is named in.
    static bool HasFamily(nint pattern, string family)
    {
        for (var nth = 0; PatternGetString(pattern, "family", nth, out var name) == Matched; nth++)
        {
            if (Marshal.PtrToStringUTF8(name) == family)
                return true;
        }

        return false;
    }

    static SKTypeface? OpenFile(string path, int index)
    {
        var file = new SKFileStream(path);
        if (file.IsValid && SKTypeface.FromStream(file, index) is { } typeface)
            return typeface;

        file.Dispose();
        return null;
    }

    [LibraryImport(Library, EntryPoint = "FcPatternCreate")]
    private static partial nint PatternCreate();

    [LibraryImport(Library, EntryPoint = "FcPatternAddString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddString(nint pattern, string name, string value);

    [LibraryImport(Library, EntryPoint = "FcPatternAddInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library, EntryPoint = "FcWeightFromOpenType")]
    private static partial int WeightFromOpenType(int weight);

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
