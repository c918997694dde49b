namespace Pellowick.Qa;

/// <summary>"While 2": the lines up to the next While or End run once, and then twice more.</summary>
internal sealed class WhileState : IActionState
{
    public void Handle(ReadReplayInputs controller)
    {
        controller.EnterLoops();
        controller.ReadLineOrLoop();
    }
}
