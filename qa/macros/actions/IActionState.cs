namespace Pellowick.Qa;

/// <summary>Plays one kind of macro line, and then has the player go on.</summary>
internal interface IActionState
{
    /// <exception cref="FormatException">The line's fields cannot be read.</exception>
    void Handle(ReadReplayInputs controller);
}
