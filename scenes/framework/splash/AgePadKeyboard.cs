using System.Globalization;

namespace Pellowick.Scenes;

/// <summary>Lets the keyboard work the age gate's number pad.</summary>
internal sealed class AgePadKeyboard(AgeGateNumpad pad) : Component
{
    protected override void Update()
    {
        Input.TextInputArea = pad.ageText.Object.Bounds;
        foreach (var press in Input.Keys)
        {
            if (press.Key == Key.Backspace)
                pad.OnBackTap();
            else if (press.Key == Key.Enter && pad.okButton.Responds)
                pad.OnAcceptTap();
        }

        // An input method may send the digits of its own script.
        foreach (var digit in Input.TypedText.Where(char.IsDigit))
            pad.SetAgeButton(CharUnicodeInfo.GetDecimalDigitValue(digit));
    }

    protected override void OnDisable() => Input.TextInputArea = null;
}
