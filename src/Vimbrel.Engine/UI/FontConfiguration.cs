using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading;
using SkiaSharp;

namespace Vimbrel.Engine.UI;

/// <summary>
/// The typeface that Linux itself would choose for a character, asked of the font configuration library that its
/// desktops share. The build of Skia that the game ships depends on no system library, so its font manager knows no
/// fonts there. Without the library, no typeface is found.
/// </summary>
internal static unsafe class FontConfiguration
{
    private const int MatchPattern = 0;
    private const int ResultMatch = 0;
    private const int FirstPictograph = 0x1F000, LastPictograph = 0x1FAFF;

    private static readonly nint Library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libfontconfig.so.1", out nint library) ? library : 0;

    private static readonly nint InitCall = Find("FcInit");
    private static readonly nint PatternCreateCall = Find("FcPatternCreate");
    private static readonly nint PatternDestroyCall = Find("FcPatternDestroy");
    private static readonly nint AddStringCall = Find("FcPatternAddString");
    private static readonly nint AddIntegerCall = Find("FcPatternAddInteger");
    private static readonly nint AddCharSetCall = Find("FcPatternAddCharSet");
    private static readonly nint GetStringCall = Find("FcPatternGetString");
    private static readonly nint GetIntegerCall = Find("FcPatternGetInteger");
    private static readonly nint GetCharSetCall = Find("FcPatternGetCharSet");
    private static readonly nint CharSetCreateCall = Find("FcCharSetCreate");
    private static readonly nint CharSetDestroyCall = Find("FcCharSetDestroy");
    private static readonly nint CharSetAddCall = Find("FcCharSetAddChar");
    private static readonly nint CharSetHasCall = Find("FcCharSetHasChar");
    private static readonly nint SubstituteCall = Find("FcConfigSubstitute");
    private static readonly nint DefaultSubstituteCall = Find("FcDefaultSubstitute");
    private static readonly nint MatchCall = Find("FcFontMatch");
    private static readonly nint WeightCall = Find("FcWeightFromOpenType");

    private static readonly bool IsAvailable =
        new[]
            {
                InitCall, PatternCreateCall, PatternDestroyCall, AddStringCall, AddIntegerCall, AddCharSetCall,
                GetStringCall, GetIntegerCall, GetCharSetCall, CharSetCreateCall, CharSetDestroyCall, CharSetAddCall,
                CharSetHasCall, SubstituteCall, DefaultSubstituteCall, MatchCall, WeightCall,
            }.All(call => call != 0)
        && ((delegate* unmanaged<int>)InitCall)() != 0;

    // The library may be asked from more than one thread, and the same file is always the same typeface.
    private static readonly Lock Asking = new();
    private static readonly ConcurrentDictionary<(string File, int Index), SKTypeface?> Typefaces = [];

    /// <summary>A typeface that has the character, sans-serif and near this weight where it can be, or null.</summary>
    /// <param name="weight">From 100 to 900, as OpenType gives it.</param>
    public static SKTypeface? TypefaceWith(Rune rune, int weight) =>
        IsAvailable && FileWith(rune, weight) is var (file, index)
            ? Typefaces.GetOrAdd((file, index), static face => SKTypeface.FromFile(face.File, face.Index))
            : null;

    private static (string File, int Index)? FileWith(Rune rune, int weight)
    {
        lock (Asking)
        {
            // The pictographs are emoji, which a player expects in colour, as on a phone, where the system has them.
            return (rune.Value is >= FirstPictograph and <= LastPictograph ? FileWith(rune, weight, "emoji"u8) : null)
                ?? FileWith(rune, weight, "sans-serif"u8);
        }
    }

    /// <param name="family">Ends with a zero, as a literal does.</param>
    private static (string File, int Index)? FileWith(Rune rune, int weight, ReadOnlySpan<byte> family)
    {
        nint pattern = ((delegate* unmanaged<nint>)PatternCreateCall)();
        nint wanted = ((delegate* unmanaged<nint>)CharSetCreateCall)();
        try
        {
            ((delegate* unmanaged<nint, uint, int>)CharSetAddCall)(wanted, (uint)rune.Value);
            AddCharSet(pattern, "charset"u8, wanted);
            AddString(pattern, "family"u8, family);
            AddInteger(pattern, "weight"u8, ((delegate* unmanaged<int, int>)WeightCall)(weight));
            ((delegate* unmanaged<nint, nint, int, int>)SubstituteCall)(0, pattern, MatchPattern);
            ((delegate* unmanaged<nint, void>)DefaultSubstituteCall)(pattern);
            int result;
            nint match = ((delegate* unmanaged<nint, nint, int*, nint>)MatchCall)(0, pattern, &result);
            try
            {
                // The closest match may still lack the character, where no font has it.
                return match != 0 && Has(match, rune) && GetString(match, "file"u8) is { } file
                    ? (file, GetInteger(match, "index"u8) ?? 0)
                    : null;
            }
            finally
            {
                Destroy(match);
            }
        }
        finally
        {
            ((delegate* unmanaged<nint, void>)CharSetDestroyCall)(wanted);
            Destroy(pattern);
        }
    }

    private static nint Find(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint call) ? call : 0;

    private static void Destroy(nint pattern)
    {
        if (pattern != 0)
        {
            ((delegate* unmanaged<nint, void>)PatternDestroyCall)(pattern);
        }
    }

    private static bool Has(nint pattern, Rune rune)
    {
        nint characters;
        fixed (byte* key = "charset"u8)
        {
            return ((delegate* unmanaged<nint, byte*, int, nint*, int>)GetCharSetCall)(pattern, key, 0, &characters)
                == ResultMatch
                && ((delegate* unmanaged<nint, uint, int>)CharSetHasCall)(characters, (uint)rune.Value) != 0;
        }
    }

    private static void AddCharSet(nint pattern, ReadOnlySpan<byte> name, nint characters)
    {
        fixed (byte* key = name)
        {
            ((delegate* unmanaged<nint, byte*, nint, int>)AddCharSetCall)(pattern, key, characters);
        }
    }

    /// <param name="value">Ends with a zero, as a literal does.</param>
    private static void AddString(nint pattern, ReadOnlySpan<byte> name, ReadOnlySpan<byte> value)
    {
        fixed (byte* key = name, text = value)
        {
            ((delegate* unmanaged<nint, byte*, byte*, int>)AddStringCall)(pattern, key, text);
        }
    }

    private static void AddInteger(nint pattern, ReadOnlySpan<byte> name, int value)
    {
        fixed (byte* key = name)
        {
            ((delegate* unmanaged<nint, byte*, int, int>)AddIntegerCall)(pattern, key, value);
        }
    }

    private static string? GetString(nint pattern, ReadOnlySpan<byte> name)
    {
        byte* text;
        fixed (byte* key = name)
        {
            return ((delegate* unmanaged<nint, byte*, int, byte**, int>)GetStringCall)(pattern, key, 0, &text)
                == ResultMatch ? Marshal.PtrToStringUTF8((nint)text) : null;
        }
    }

    private static int? GetInteger(nint pattern, ReadOnlySpan<byte> name)
    {
        int value;
        fixed (byte* key = name)
        {
            return ((delegate* unmanaged<nint, byte*, int, int*, int>)GetIntegerCall)(pattern, key, 0, &value)
                == ResultMatch ? value : null;
        }
    }
}
