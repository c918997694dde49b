namespace Pellowick.Game;

/// <summary>An object that stays hidden for good once its name is in the save.</summary>
public sealed class OneTimeObject : Component
{
    public required string savedName { get; init; }

    public void Check()
    {
        if (SaveManager.GetOneTimeSave(savedName))
            Object.Hide();
    }

    public void AddOneTimeSave()
    {
        SaveManager.data.OneTimeObjects.Add(savedName);
        SaveManager.SaveGame(saveLastOnline: true);
    }

    protected override void OnEnable() => Check();
}
