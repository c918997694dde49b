namespace Pellowick.Game;

public sealed partial class LevelManager
{
    /// <summary>Brings those who are already here up to the speeds that a newcomer would get.</summary>
    public void FollowBoosts()
    {
        SetSpeed(waiterAI, waiterSpeedMultiplier);
        SetSpeed(customerAI, Hub.sceneRef.collectionView.collectionData.customerMoveSpeed);
        selectedProduction?.SetPanelValue();
    }

    protected override void OnDisable() => GameManager.instance?.Boosts.MoveTo(null);
}
