using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>The system's own message box, for what must be said when the game has no window of its own.</summary>
internal static unsafe partial class MessageWindow
{
    private const int AllCategoriesOnLinux = 6;

    // Some boxes do not wrap, and a path can make the line wider than the screen.
    private const int Columns = 72;

    private const int FirstThai = 0x0E00;
    private const int LastThai = 0x0E7F;

    /// <summary>Shows the message until the player closes it. Where there is no display, it does nothing.</summary>
    /// <param name="english">The same in English, for where the box cannot draw the message's script.</param>
    public static void ShowProblem(string message, string english)
    {
        if (OperatingSystem.IsLinux())
            KeepUtf8();
        if (GameWindow.TryStartVideo() && !Show(Drawable(message, english)))
            Log.Warning($"The message window cannot be shown: {SDL_GetError()}");
        SDL_Quit();
    }

    private static bool Show(string message) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            "Pellowick",
            Wrapped(message),
            null
        );

    /// <summary>
    /// The X11 box puts one letter after another without shaping them: Thai vowels and tone marks then stand apart
    /// from their consonants, and the words come out of order. There the English line is shown instead; the line on
    /// standard error stays in the player's language.
    /// </summary>
    private static string Drawable(string message, string english) =>
        OperatingSystem.IsLinux() && message.EnumerateRunes().Any(NeedsShaping) ? english : message;

    private static bool NeedsShaping(Rune letter) =>
        letter.Value is >= FirstThai and <= LastThai
        || Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    /// <summary>The same words, in lines of about <see cref="Columns"/> letters. A long word keeps a line of its own.</summary>
    private static string Wrapped(string message)
    {
        var lines = new List<string>();
        foreach (var word in message.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= Columns)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return string.Join('\n', lines);
    }

    /// <summary>
    /// The X11 box draws in the locale of the environment, and stops at the first letter outside ASCII where that
    /// locale is not installed. It then falls back on the one in force, so that one must take UTF-8.
    /// </summary>
    private static void KeepUtf8()
    {
        if (setlocale(AllCategoriesOnLinux, "") == 0)
            setlocale(AllCategoriesOnLinux, "C.UTF-8");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string locale);
}
