namespace Pellowick.Game;

/// <summary>The rascals' boss, who changes no numbers and never leaves, but only changes his look.</summary>
public sealed class Rat : Thug
{
    public required SceneObject rat_unpayed { get; init; }
    public required SceneObject rat_payed { get; init; }
    public required SceneObject rat_chasedOut { get; init; }

    /// <summary>He has had his price, and calls the gang off.</summary>
    public void PayOff()
    {
        SaveEventTriggered();
        ShowOnly(rat_payed);
    }

    protected override void OnEnable() => ShowOnly(IsChasedOut ? rat_chasedOut : rat_unpayed);

    private void ShowOnly(SceneObject shown)
    {
        foreach (var look in new[] { rat_unpayed, rat_payed, rat_chasedOut })
            look.Active = look == shown;
    }
}
