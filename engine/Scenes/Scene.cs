namespace Pellowick.Engine;

/// <summary>A named tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(name) { RootOf = this };
    }

    public string Name { get; }

    public SceneObject Root { get; }

    public bool IsLoaded { get; private set; }

    internal Scene Activate()
    {
        IsLoaded = true;
        Root.RefreshShown();
        return this;
    }

    internal void Destroy()
    {
        Root.DestroyNow();
        IsLoaded = false;
    }
}
