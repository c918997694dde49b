namespace Pellowick.Game;

/// <summary>The furniture of tables that are set out together, as more guests may come.</summary>
public sealed partial class TableGroup : Component
{
    public List<SceneObject> tableObject { get; set; } = [];

    /// <summary>In the order of the seats' numbers.</summary>
    public List<SceneObject> seatObject { get; set; } = [];

    public void HideEverything() => SetActive(false);

    public void ShowEverything() => SetActive(true);

    private void SetActive(bool active)
    {
        if (tableObject.Count == 0)
            return;
        foreach (var piece in tableObject.Concat(seatObject))
            piece.Alive()?.SetActive(active);
    }
}
