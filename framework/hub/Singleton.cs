namespace Pellowick.Framework;

/// <summary>A component of which there is only one: the first wins, and later ones destroy their object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>Never null: when the scenes hold none, one is made on an object named "Controller".</summary>
    public static T Instance =>
        instance =
            instance.Alive()
            ?? SceneLookup.FirstShown<T>()
            ?? SceneManager.Active.Root.Child("Controller").Add(Activator.CreateInstance<T>());

    protected override void OnCreate()
    {
        instance = instance.Alive() ?? (T)this;
        if (instance == this)
            return;

        // Destruction waits for the end of the frame, and the spare must not start before then.
        Enabled = false;
        Object.Destroy();
    }
}
