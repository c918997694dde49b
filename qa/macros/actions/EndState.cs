namespace Pellowick.Qa;

/// <summary>An "End" that no While has come before. It is passed over.</summary>
internal sealed class EndState : IActionState
{
    public void Handle(ReadReplayInputs controller) => controller.ReadLineOrLoop();
}
