namespace Pellowick.Qa;

/// <summary>One page of the cheat menu.</summary>
public abstract class CheatsUISection : Component
{
    public event Action<string>? onResultChanged;

    /// <summary>Its entry in the menu's drop-down.</summary>
    public required string name { get; init; }

    public void Enable() => Object.Show();

    public void Disable() => Object.Hide();

    public void NotifyResult(string result) => onResultChanged?.Invoke(result);

    protected override void OnCreate() => CheatsManager.OnResultNotifyCheatSystem += NotifyResult;

    protected override void OnDestroy() => CheatsManager.OnResultNotifyCheatSystem -= NotifyResult;
}
