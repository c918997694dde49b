namespace Pellowick.Engine;

/// <summary>Places the active children of its object, in order, whenever it is shown.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; init; }

    public float Padding { get; init; }

    /// <summary>Grows or shrinks the object to hold its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays out now, for code that needs positions before the frame ends.</summary>
    public void Apply()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Active)
                Object.Children[i].Get<Layout>()?.Apply();
        }
        Arrange();
    }

    protected static void CenterAt(SceneObject child, Vector2 center) =>
        child.LocalPosition = center - child.LocalRect.Center;

    protected abstract void Arrange();

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();
}
