namespace Pellowick.Game;

/// <summary>Starts the tune of the place that the player has just arrived in.</summary>
public sealed class SceneMusic : Component
{
    public required string Track { get; init; }

    protected override void OnStart() => SceneController.Current.PlayBGM(Track);
}
