namespace Pellowick.Game;

/// <summary>A book of what can be collected, with a page for each city.</summary>
public abstract class LogView : ProgressionView
{
    public List<LogCity> logCities { get; } = [];

    /// <summary>The pictures that <see cref="SetBaseSprite"/> hands out.</summary>
    public IReadOnlyList<Sprite> gachaponSprite { get; set; } = [];

    public override void OnOpen()
    {
        foreach (var group in logCities.SelectMany(page => page.elementGroup))
            Fill(group);
        base.OnOpen();
    }

    /// <summary>Gives a page's entries their pictures, in order.</summary>
    public void SetBaseSprite(int cityIndex)
    {
        var entries = logCities[cityIndex].elementGroup.SelectMany(group => group.elementList).ToList();
        Log.Info($"element: {entries.Count}");
        foreach (var (entry, sprite) in entries.Zip(gachaponSprite))
            entry.image.Sprite = sprite;
    }

    protected abstract void Fill(LogGroup group);
}
