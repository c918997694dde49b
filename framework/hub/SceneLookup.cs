namespace Pellowick.Framework;

/// <summary>Finds components among the shown objects of the loaded scenes.</summary>
internal static class SceneLookup
{
    public static IEnumerable<T> AllShown<T>()
        where T : Component => SceneManager.All<T>().Where(component => component.Object.IsShown);

    public static T? FirstShown<T>()
        where T : Component => AllShown<T>().FirstOrDefault();
}
