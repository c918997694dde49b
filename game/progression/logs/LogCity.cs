namespace Pellowick.Game;

/// <summary>One city's page in a book.</summary>
public sealed class LogCity
{
    public required int city { get; init; }

    public List<LogGroup> elementGroup { get; } = [];
}
