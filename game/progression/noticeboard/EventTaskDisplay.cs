namespace Pellowick.Game;

/// <summary>One milestone's row on the notice board, which fills it in.</summary>
public sealed class EventTaskDisplay : Component
{
    public required Label taskDescriptionTMP { get; init; }

    public required Label taskProgressTMP { get; init; }

    public required FillableGraphic ProgressBar { get; init; }

    public required Image rewardIMG { get; init; }

    public required SceneObject rewardCollected { get; init; }

    public required Button collectRewardBtn { get; init; }
}
