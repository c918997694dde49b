namespace Pellowick.Qa;

/// <summary>"Swipe x y x y": a drag from the first point to the second.</summary>
internal sealed class SwipeState : IActionState
{
    public const float Seconds = 1;

    public void Handle(ReadReplayInputs controller)
    {
        var (words, w, h) = (controller.MacroArrayToActions, controller.WidthSaved, controller.HeightSaved);
        controller.virtualTouch.HoldClickOverSeconds(
            controller.ReadLineOrLoop,
            0,
            ReplayUtils.GetFirstVector2FromFile(words, w, h),
            ReplayUtils.GetSecondVector2FromFile(words, w, h),
            Seconds
        );
    }
}
