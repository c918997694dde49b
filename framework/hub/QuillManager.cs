/*
 * Gathers the shown tool managers once, on creation, and initialises them. GetManager then
 * searches that list, so a manager shown later is not found.
 */
namespace Pellowick.Framework;

/// <summary>Finds and sets up every tool manager that is shown when it is created.</summary>
public sealed class QuillManager : Component
{
    private static QuillManager? Instance;

    private List<QuillToolManager> _managers = [];

    public static QuillManager? instance =>
        Instance = Instance.Alive() ?? SceneLookup.FirstShown<QuillManager>();

    public static T? GetManager<T>()
        where T : QuillToolManager => instance?._managers.OfType<T>().FirstOrDefault();

    protected override void OnCreate()
    {
        _managers = [.. SceneLookup.AllShown<QuillToolManager>()];
        _managers.ForEach(manager => Log.Info($"Found the tool manager {manager}"));
        // The list is assigned before the first Init, so an Init can already find other managers
        // in it.
        _managers.ForEach(manager => manager.Init());
        Object.SurviveSceneLoads();
    }
}
