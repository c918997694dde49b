namespace Pellowick.Game;

/// <summary>Builds a registered template under its own object, a frame after the scene has loaded.</summary>
public sealed class ContentLoader : Component
{
    /// <summary>The template's path in <see cref="Resources"/>.</summary>
    public required string _levelObject { get; init; }

    /// <summary>Leaves the content out.</summary>
    public bool debugLoad { get; init; }

    public SceneObject? _spawnedLevelObject { get; private set; }

    protected override void OnCreate()
    {
        if (!debugLoad)
            StartRoutine(Load());
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Frame;
        _spawnedLevelObject = Resources.Load<Func<SceneObject>>(_levelObject)?.Spawn(Object);
        if (_spawnedLevelObject is null)
            Log.Error("Failed to load current level object");
        else
            Log.Info(_spawnedLevelObject.Name);
    }
}
