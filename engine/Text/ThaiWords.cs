using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>
/// Thai is written without spaces between words, so finding them takes a dictionary. This borrows the one in
/// the system's ICU library, which .NET itself runs on; without it, lines break between syllables.
/// </summary>
internal static class ThaiWords
{
    private const int LineIterator = 2;
    private const int NewestVersion = 99;
    private const int OldestVersion = 60;

    private static readonly Icu? Dictionary = Load();

    private delegate nint Open(
        int type,
        [MarshalAs(UnmanagedType.LPStr)] string locale,
        nint text,
        int length,
        ref int status
    );
    private delegate int Next(nint iterator);
    private delegate void Close(nint iterator);

    /// <summary>Lets a line start with each character that starts a word.</summary>
    public static void MarkStarts(ReadOnlySpan<char> text, Span<LineBreak> starts)
    {
        if (Dictionary?.TryMark(text, starts) == true)
            return;

        // A leading vowel always opens a syllable, and these trailing marks close one.
        for (var i = 1; i < text.Length; i++)
        {
            if (text[i] is >= 'เ' and <= 'ไ' || text[i - 1] is 'ะ' or 'ำ' or 'ๆ')
                starts[i] = LineBreak.Allowed;
        }
    }

    private static Icu? Load()
    {
        if (!OperatingSystem.IsLinux())
            return Load(OperatingSystem.IsWindows() ? "icu.dll" : "/usr/lib/libicucore.dylib", "");

        // On Linux the version is part of the library's name and of every function's.
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            if (Load($"libicuuc.so.{version}", $"_{version}") is { } icu)
                return icu;
        }
        return null;
    }

    private static Icu? Load(string file, string suffix)
    {
        if (
            !NativeLibrary.TryLoad(file, out var library)
            || !NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out _)
        )
            return null;
        return new Icu(Export<Open>("ubrk_open"), Export<Next>("ubrk_next"), Export<Close>("ubrk_close"));

        T Export<T>(string name) =>
            Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name + suffix));
    }

    private sealed class Icu(Open open, Next next, Close close)
    {
        public bool TryMark(ReadOnlySpan<char> text, Span<LineBreak> starts)
        {
            // The iterator keeps the pointer, so the text must stay where it is.
            var pinned = Marshal.StringToHGlobalUni(text.ToString());
            var status = 0;
            var iterator = open(LineIterator, "th", pinned, text.Length, ref status);
            if (iterator != 0)
            {
                for (var at = next(iterator); at >= 0 && at < text.Length; at = next(iterator))
                    starts[at] = LineBreak.Allowed;
                close(iterator);
            }
            Marshal.FreeHGlobal(pinned);
            return iterator != 0;
        }
    }
}
