namespace Pellowick.Game;

/// <summary>The book of fish.</summary>
public sealed class FishLogView : LogView
{
    protected override void Fill(LogGroup group) => group.InitFish();
}
