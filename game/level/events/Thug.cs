namespace Pellowick.Game;

/// <summary>One of the rascals, who all stay away for good once the gang has been sent packing.</summary>
public class Thug : EventTrigger
{
    public const string ChasedOutEvent = "ChaseOutThug";

    protected static bool IsChasedOut => SaveManager.GetEventSave(ChasedOutEvent) is not null;

    protected override bool StaysAway => IsChasedOut || base.StaysAway;
}
