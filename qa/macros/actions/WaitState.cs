/*
 * Holds the macro back in a routine of the player, which the player drops when the replay stops.
 */
namespace Pellowick.Qa;

/// <summary>"Wait 1.5": seconds of game time.</summary>
internal sealed class WaitState : IActionState
{
    public void Handle(ReadReplayInputs controller) =>
        controller.StartRoutine(
            WaitTime(ReplayUtils.GetFloatTime(controller.MacroArrayToActions), controller.ReadLineOrLoop)
        );

    private static IEnumerable<Wait> WaitTime(float time, Action then)
    {
        // Cut to whole milliseconds: 1.2345 becomes 1.234.
        yield return Wait.Seconds(MathF.Truncate(time * 1000) / 1000);
        then();
    }
}
