using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>
/// A thing in a scene: a place in the tree, a transform and some components. A new object is dormant:
/// no hook of its components runs until it hangs, active, under a loaded scene. So build first, then attach.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible, IPlaced
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for code that finds it through a collider.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children as they are now, for the walks of a frame, which change nothing in the tree.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public IReadOnlyList<Component> Components => components;

    /// <summary>Null while the object is dormant.</summary>
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>The names from the top of the scene down to this object, joined by '/'.</summary>
    public string Path => Parent is null || Parent.RootOf is not null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Tints this object and all below it, down to the next material or canvas.</summary>
    public Material? Material { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    SceneObject IPlaced.Object => this;

    internal Scene? RootOf { get; init; }

    // Drawing asks every object for these in every frame, so they are looked up once.
    internal SortGroup? SortGroup { get; private set; }

    internal CanvasGroup? CanvasGroup { get; private set; }

    internal Mask? Mask { get; private set; }

    internal Still? Still { get; private set; }

    internal Graphic[] Graphics { get; private set; } = [];

    /// <summary>The first shown object of that name in any loaded scene.</summary>
    public static SceneObject? FindShown(string name) =>
        SceneManager.AllObjects().FirstOrDefault(found => found.IsShown && found.Name == name);

    /// <summary>Makes a new last child.</summary>
    public SceneObject Child(string name) => Adopt(new SceneObject(name));

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepPosition = false)
    {
        var position = Position;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPosition)
            Position = position;
        RefreshShown();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a component and returns it. On a shown object its hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        IndexComponents();
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the builder is known to have added.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks at this object first, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this object and all below it, hidden ones included.</summary>
    public IEnumerable<T> GetAll<T>() => Subtree().SelectMany(member => member.components.OfType<T>());

    /// <summary>The first object of that name below this one, hidden or not.</summary>
    public SceneObject? Find(string name) => Subtree().Skip(1).FirstOrDefault(found => found.Name == name);

    /// <summary>This object and all below it, in build order.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    private void IndexComponents()
    {
        (SortGroup, CanvasGroup, Mask, Still) = (
            Get<SortGroup>(),
            Get<CanvasGroup>(),
            Get<Mask>(),
            Get<Still>()
        );
        Graphics = Get<Graphic>() is null ? [] : [.. components.OfType<Graphic>()];
    }
}
