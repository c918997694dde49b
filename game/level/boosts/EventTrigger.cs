namespace Pellowick.Game;

/// <summary>Something in a location that changes its numbers while it is there, and stays away for a while once its event is stamped.</summary>
public class EventTrigger : Component
{
    private Boost? running;

    public required string eventName { get; init; }
    public int resetHrs { get; init; }
    public AdsCampaignData.AdsEffect effect { get; init; }

    /// <summary>In percent.</summary>
    public int amount { get; init; }
    public bool hasEffect { get; init; } = true;
    public bool hasRunEffect => running is not null;

    protected virtual bool StaysAway =>
        SaveManager.GetEventSave(eventName) is { } stamp
        && Helpers.TimeSince(stamp.startTime).TotalHours < resetHrs;

    public void SaveEventTriggered()
    {
        SaveManager.AddEventSave(eventName);
        SaveManager.SaveGame(true);
    }

    public void RunEffect()
    {
        if (hasEffect && !hasRunEffect)
            GameManager.Current.Boosts.Add(running = new(effect, amount));
    }

    public void ReverseEffect()
    {
        if (running is not null)
            GameManager.instance?.Boosts.Remove(running);
        running = null;
    }

    protected override void OnEnable()
    {
        if (StaysAway)
            Object.Hide();
        else
            RunEffect();
    }

    protected override void OnDisable() => ReverseEffect();
}
