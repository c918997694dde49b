/*
 * Starts both drags together and goes on with the macro once the two have reported back.
 */
namespace Pellowick.Qa;

/// <summary>"Pinch" and four points: two drags at once.</summary>
internal sealed class PinchState : IActionState
{
    public void Handle(ReadReplayInputs controller)
    {
        var points = ReplayUtils.GetVector2Pinch(
            controller.MacroArrayToActions,
            controller.WidthSaved,
            controller.HeightSaved
        );
        // Both drags share this count, so the first to end only lowers it to 1, and the next line
        // is read once, at 0.
        var dragging = 2;
        controller.virtualTouch.HoldClickOverSeconds(OnLifted, 0, points[0], points[1], SwipeState.Seconds);
        controller.virtualTouch.HoldClickOverSeconds(OnLifted, 1, points[2], points[3], SwipeState.Seconds);

        void OnLifted()
        {
            if (--dragging == 0)
                controller.ReadLineOrLoop();
        }
    }
}
