/*
 * Moves its object with the pointer and keeps it on the screen, holding back any input recording
 * from press to release.
 */
namespace Pellowick.Qa;

/// <summary>Lets a panel be dragged about the screen. A recording pauses while it is held.</summary>
public sealed class DragAndDropUI : Component, IPressHandler, IDragHandler
{
    private Vector2 grip;

    void IPressHandler.OnPointerDown(Pointer pointer) => WriteReplayInputs.instance?.IsWriteAllowed = false;

    void IPressHandler.OnPointerUp(Pointer pointer) => ResumeRecording();

    /// <summary>
    /// Keeps the panel from jumping to the pointer: at x 100, pressed at 110, the grip is -10, so a
    /// pointer at 210 puts it at 200.
    /// </summary>
    void IDragHandler.OnBeginDrag(Pointer pointer) => grip = Object.ScreenPosition - pointer.PressPosition;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var box = Object.LocalRect;
        // Keeps the whole box visible: if it reaches 50 to either side, x stays between 50 and the
        // width less 50.
        Object.ScreenPosition = Vector2.Clamp(pointer.Position + grip, -box.Min, Screen.Size - box.Max);
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => ResumeRecording();

    private static void ResumeRecording()
    {
        // Goes back to isWriting rather than true, so letting go does not start a recording that
        // was not running.
        if (WriteReplayInputs.instance is { } recorder)
            recorder.IsWriteAllowed = recorder.isWriting;
    }
}
