namespace Pellowick.Qa;

/// <summary>One button of the debug panel.</summary>
/// <param name="Restarts">The game restarts after it, to show the change.</param>
public sealed record DebugAction(string Caption, Action Run, bool Restarts = false);
