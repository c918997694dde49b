namespace Pellowick.Game;

public sealed partial class GameManager
{
    public BoostLedger Boosts => field ??= new(this);

    public void OpenBoostCards()
    {
        HideSelectedStation();
        PlaySound("UIBob");
        SetUIOpen();
        sceneRef.adsCampaignManager.Object.Show();
    }

    public sealed partial class SceneReference
    {
        public required AdsCampaignManager adsCampaignManager { get; init; }
        public required AdsCampaignCard adsCampaignCard { get; init; }
    }
}
