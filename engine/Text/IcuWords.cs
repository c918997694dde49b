using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>
/// The word dictionaries of the system's ICU library, which .NET itself runs on: one word iterator, opened once
/// and given each text in turn. Like all text shaping, it is used on the main thread only.
/// </summary>
internal static unsafe class IcuWords
{
    private const int WordIterator = 1;
    private const int Done = -1;
    private const int NewestVersion = 99;
    private const int OldestVersion = 60;

    private static readonly Iterator? Opened = Open();

    public static bool IsAvailable => Opened is not null;

    /// <summary>Marks where each word of the piece starts, its first character included.</summary>
    public static void MarkStarts(ReadOnlySpan<char> piece, Span<bool> starts)
    {
        if (piece.IsEmpty || Opened is null)
            return;
        starts[0] = true;
        if (!Opened.TrySetText(piece))
            return;
        for (var at = Opened.Next(); at != Done && at < piece.Length; at = Opened.Next())
            starts[at] = true;
    }

    private static Iterator? Open()
    {
        if (!OperatingSystem.IsLinux())
            return Open(OperatingSystem.IsWindows() ? "icu.dll" : "/usr/lib/libicucore.dylib", "");

        // On Linux the version is part of the library's name and of every function's.
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            if (Open($"libicuuc.so.{version}", $"_{version}") is { } iterator)
                return iterator;
        }
        return null;
    }

    private static Iterator? Open(string file, string suffix)
    {
        if (
            !NativeLibrary.TryLoad(file, out var library)
            || !NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out var open)
            || !NativeLibrary.TryGetExport(library, "ubrk_setText" + suffix, out var setText)
            || !NativeLibrary.TryGetExport(library, "ubrk_next" + suffix, out var next)
        )
            return null;

        var status = 0;
        nint iterator;
        // The root locale: ICU picks a dictionary by script, so one iterator serves every language.
        fixed (byte* root = "\0"u8)
            iterator = ((delegate* unmanaged<int, byte*, char*, int, int*, nint>)open)(
                WordIterator,
                root,
                null,
                0,
                &status
            );
        return iterator != 0 && status <= 0 ? new Iterator(iterator, setText, next) : null;
    }

    /// <summary>The iterator reads the text where it lies, so the text is copied to memory that stays put.</summary>
    private sealed class Iterator(nint handle, nint setText, nint next)
    {
        private char* text;
        private int capacity;

        public bool TrySetText(ReadOnlySpan<char> piece)
        {
            if (piece.Length > capacity)
            {
                capacity = Math.Max(piece.Length, 2 * capacity);
                text = (char*)NativeMemory.Realloc(text, (nuint)(capacity * sizeof(char)));
            }
            piece.CopyTo(new Span<char>(text, piece.Length));
            var status = 0;
            ((delegate* unmanaged<nint, char*, int, int*, void>)setText)(handle, text, piece.Length, &status);
            return status <= 0;
        }

        public int Next() => ((delegate* unmanaged<nint, int>)next)(handle);
    }
}
