/*
 * Appends each dialog and toast to a list in call order; no button is pressed here, so a caller
 * runs an answer's OnPressed from Shown itself.
 */
namespace Pellowick.Platform;

/// <summary>Notes dialogs and toasts instead of showing them.</summary>
public sealed class MemoryDialogs : IDialogs
{
    public List<(string Title, string Message, DialogButton[] Buttons)> Shown { get; } = [];

    public List<string> Toasts { get; } = [];

    public void Show(string title, string message, params DialogButton[] buttons) =>
        Shown.Add((title, message, buttons));

    public void Toast(string message, bool isLong = false) => Toasts.Add(message);
}
