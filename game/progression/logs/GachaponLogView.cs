namespace Pellowick.Game;

/// <summary>The book of capsule toys.</summary>
public sealed class GachaponLogView : LogView
{
    protected override void Fill(LogGroup group) => group.InitGachapon();
}
