namespace Pellowick.Game;

/// <summary>The book of bugs.</summary>
public sealed class BugLogView : LogView
{
    protected override void Fill(LogGroup group) => group.InitBug();
}
