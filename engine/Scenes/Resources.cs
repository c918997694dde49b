namespace Pellowick.Engine;

/// <summary>Templates and records that scenes register under a path, for code that asks for them by name.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Known = [];

    static Resources() => Statics.OnNewGame(Known.Clear);

    public static void Register(string path, object resource) => Known[path] = resource;

    /// <summary>Null when nothing of that kind has the path. A template is a <c>Func&lt;SceneObject&gt;</c>.</summary>
    public static T? Load<T>(string path)
        where T : class => Known.GetValueOrDefault(path) as T;
}
