namespace Pellowick.Engine;

/// <summary>
/// Loads and unloads scenes, at the start of a later frame. Unloads go first, so a scene that is being replaced
/// is gone before its successor is built.
/// </summary>
public static class SceneManager
{
    private const float HeldProgress = 0.9f;

    private static readonly List<Scene> Scenes = [];
    private static readonly List<SceneOperation> Loads = [];
    private static readonly Queue<SceneOperation> Unloads = [];

    static SceneManager() =>
        Statics.OnNewGame(() =>
        {
            DestroyEverything();
            Survivors = NewSurvivors();
        });

    /// <summary>In the order loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The top object of each loaded scene, after the one that holds the survivors.</summary>
    public static IEnumerable<SceneObject> Roots => Scenes.Prepend(Survivors).Select(scene => scene.Root);

    /// <summary>Where objects spawned without a parent go: the oldest scene.</summary>
    public static Scene Active => Scenes.FirstOrDefault() ?? Survivors;

    internal static Func<string, Action<SceneObject>?> Builders { get; set; } = _ => null;

    internal static Scene Survivors { get; private set; } = NewSurvivors();

    public static bool Exists(string name) => Builders(name) is not null;

    public static Scene? Find(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>Loads a scene beside those that are loaded.</summary>
    public static SceneOperation LoadAdditive(string name) => Queue(new SceneOperation(name));

    /// <summary>Loads a scene in place of all others. Objects marked to survive stay.</summary>
    public static SceneOperation LoadOnly(string name) => Queue(new SceneOperation(name, replacesAll: true));

    public static SceneOperation Unload(string name)
    {
        var operation = new SceneOperation(name);
        Unloads.Enqueue(operation);
        return operation;
    }

    /// <summary>Moves every object of one scene into another, and drops the emptied scene.</summary>
    public static void Merge(Scene source, Scene into)
    {
        foreach (var child in source.Root.Children.ToArray())
            child.SetParent(into.Root);
        Drop(source);
    }

    /// <summary>Every component of a kind in the loaded scenes, hidden ones included.</summary>
    public static IEnumerable<T> All<T>() => AllObjects().SelectMany(member => member.Components.OfType<T>());

    public static IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.Subtree());

    internal static void Step()
    {
        while (Unloads.TryDequeue(out var unload))
        {
            if (Find(unload.SceneName) is { } scene)
                Drop(scene);
            else
                Log.Warning($"Scene {unload.SceneName} is not loaded, so cannot be unloaded");
            unload.Complete();
        }

        if (
            Loads.Count > 0
            && Loads.Find(load => load is { Progress: >= HeldProgress, AllowActivation: true }) is { } ready
        )
            Activate(ready);
        foreach (var load in Loads)
            load.Progress = HeldProgress;
    }

    internal static void DestroyEverything()
    {
        DropAll();
        Survivors.Destroy();
    }

    private static SceneOperation Queue(SceneOperation load)
    {
        if (!Exists(load.SceneName))
            throw new ArgumentException($"There is no scene called '{load.SceneName}'.");
        Loads.Add(load);
        return load;
    }

    private static void Activate(SceneOperation load)
    {
        Loads.Remove(load);
        if (load.ReplacesAll)
            DropAll();
        var scene = new Scene(load.SceneName);
        Guard.Run(() => Build(scene), $"Building {scene.Name}");
        Scenes.Add(scene);
        scene.Activate();
        load.Complete();
    }

    /// <summary>Half a scene cannot be played, so any failure is reported like the broken content that it mostly is.</summary>
    private static void Build(Scene scene)
    {
        try
        {
            Builders(scene.Name)!(scene.Root);
        }
        catch (Exception e) when (ContentException.Behind(e) is null)
        {
            throw new ContentException(
                $"scene {scene.Name}",
                $"cannot be built from the content: {e.Message}",
                e
            );
        }
    }

    private static void DropAll()
    {
        // What the dropped scenes asked for goes with them.
        Loads.Clear();
        Unloads.Clear();
        while (Scenes.Count > 0)
            Drop(Scenes[^1]);
    }

    private static void Drop(Scene scene)
    {
        scene.Destroy();
        Scenes.Remove(scene);
    }

    private static Scene NewSurvivors() => new Scene("Survivors").Activate();
}
