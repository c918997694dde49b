namespace Pellowick.Game;

/// <summary>Starts the tune of the place that the player has just arrived in.</summary>
public sealed class SceneMusic : Component
{
    public required CarrotEnum.SceneEnum Place { get; init; }

    private string Track =>
        Place switch
        {
            CarrotEnum.SceneEnum.Shop => "Shop",
            CarrotEnum.SceneEnum.Home or CarrotEnum.SceneEnum.Farm => "Home",
            _ => ((Cities)SaveManager.data.currentCity).ToString(),
        };

    protected override void OnStart() => AudioManager.instance?.PlayBGM(Track);
}
