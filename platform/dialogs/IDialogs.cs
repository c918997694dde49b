namespace Pellowick.Platform;

/// <summary>Plain system messages that lie over whatever the game shows.</summary>
public interface IDialogs
{
    /// <summary>Blocks the game's input until a button is pressed. Further dialogs wait their turn.</summary>
    void Show(string title, string message, params DialogButton[] buttons);

    /// <summary>A line that goes away by itself.</summary>
    void Toast(string message, bool isLong = false);
}
