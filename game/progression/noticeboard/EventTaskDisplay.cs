namespace Pellowick.Game;

/// <summary>One milestone's row on the notice board, which fills it in.</summary>
public sealed class EventTaskDisplay : Component
{
    public required Label _taskDescriptionTMP { get; init; }

    public required Label _taskProgressTMP { get; init; }

    public required FillableGraphic ProgressBar { get; init; }

    public required Image _rewardIMG { get; init; }

    public required SceneObject _rewardCollected { get; init; }

    public required Button collectRewardBtn { get; init; }
}
