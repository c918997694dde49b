/*
 * Scales the recorded point to this screen, presses and releases pointer 0 there, and asks for the
 * next line without waiting for a frame.
 */
namespace Pellowick.Qa;

/// <summary>"Tap x y".</summary>
internal sealed class TapState : IActionState
{
    public void Handle(ReadReplayInputs controller)
    {
        var point = ReplayUtils.GetFirstVector2FromFile(
            controller.MacroArrayToActions,
            controller.WidthSaved,
            controller.HeightSaved
        );
        controller.virtualTouch.TapAt(0, point, isPressed: true);
        controller.virtualTouch.TapAt(0, point, isPressed: false);
        controller.ReadLineOrLoop();
    }
}
