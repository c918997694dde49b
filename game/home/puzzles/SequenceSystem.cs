namespace Pellowick.Game;

/// <summary>Two buttons to be pressed in the one right order.</summary>
public sealed class SequenceSystem : Component
{
    public const string Left = "Left";
    public const string Right = "Right";

    public string[] correctSequence { get; init; } = [Left, Right, Right, Left, Right, Left];

    /// <summary>Raised by the last step.</summary>
    public required Signal action { get; init; }

    public int currentSequenceIndex { get; private set; }

    /// <summary>A wrong press starts over, and does not count as the first step.</summary>
    public void KeyButton(string buttonName)
    {
        if (currentSequenceIndex == correctSequence.Length)
            return;
        if (buttonName != correctSequence[currentSequenceIndex])
            ResetSequence();
        else if (++currentSequenceIndex == correctSequence.Length)
            action.Invoke();
    }

    public void ResetSequence() => currentSequenceIndex = 0;
}
