namespace Pellowick.Game;

/// <summary>A cool-down that keeps repeated taps from running an action twice.</summary>
public sealed class DebounceWrapper(Component ownerComponent, float debounceCooldown)
{
    // A moment rather than a routine: a routine would die with a hidden owner and leave the guard shut.
    private Wait cooledDown;

    public bool isCooldownActive => !cooledDown.IsOver;

    /// <summary>True when the action may run now, which starts the cool-down. A refusal does not extend it.</summary>
    public bool ExecuteDebounced()
    {
        if (isCooldownActive || ownerComponent.IsDestroyed)
            return false;
        cooledDown = Wait.Seconds(debounceCooldown);
        return true;
    }
}
