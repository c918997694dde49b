namespace Pellowick.Platform;

/// <summary>One answer to a dialog. Pressing it closes the dialog, then runs the action.</summary>
public sealed record DialogButton(string Text, Action? OnPressed = null);
