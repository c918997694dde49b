namespace Pellowick.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>The object's own switch. It is shown only while its parents are, too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Active with all its parents, in a loaded scene.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active) => Active = active;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtEndOfFrame(DestroyNow);

    public void Destroy(float afterSeconds) => Tween.Call(this, afterSeconds, Destroy);

    /// <summary>Hides the children at once, so that layouts close up, and destroys them with the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    /// <summary>Moves the object out of its scene, to where no load or unload destroys it.</summary>
    public void SurviveSceneLoads() => SetParent(SceneManager.Survivors.Root, keepPosition: true);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        var doomed = SpareLists.TryPop(out var spare) ? spare : [];
        CollectComponents(doomed);
        foreach (var component in doomed)
            component.DestroyNow();
        doomed.Clear();
        SpareLists.Push(doomed);
        MarkDestroyed();
        Parent?.children.Remove(this);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        IndexComponents();
    }

    internal void RefreshShown()
    {
        var shown = Active && !IsDestroyed && (Parent?.IsShown ?? RootOf?.IsLoaded ?? false);
        if (shown == IsShown)
            return;

        // Hooks may show and hide things themselves, so the whole subtree is marked before any of them runs.
        var touched = SpareLists.TryPop(out var spare) ? spare : [];
        MarkShown(shown, touched);
        foreach (var component in touched)
            component.CreateIfDue();
        foreach (var component in touched)
            component.RefreshRunning();
        touched.Clear();
        SpareLists.Push(touched);
    }

    private void CollectComponents(List<Component> found)
    {
        found.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(found);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void MarkShown(bool shown, List<Component> touched)
    {
        IsShown = shown;
        foreach (var component in components)
        {
            touched.Add(component);
            if (!shown)
                component.StopRoutines();
        }
        foreach (var child in children)
        {
            if (child.Active)
                child.MarkShown(shown, touched);
        }
    }
}
