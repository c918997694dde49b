namespace Pellowick.Qa;

/// <summary>"Field some text": fills the field that the last tap selected.</summary>
internal sealed class FieldState : IActionState
{
    public void Handle(ReadReplayInputs controller)
    {
        var text = string.Join(' ', controller.MacroArrayToActions[1..]);
        controller.virtualTouch.tmpField?.Text = text.Replace(@"\n", "\n", StringComparison.Ordinal);
        controller.ReadLineOrLoop();
    }
}
