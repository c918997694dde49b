namespace Pellowick.Game;

/// <summary>Scrolls a list to one of its rows.</summary>
public sealed class ScrollViewSnapTo : Component
{
    public required ScrollView scrollRect { get; init; }

    public SceneObject contentPanel => scrollRect.Content;

    /// <summary>Brings the point <paramref name="offset"/> above the row as near to the middle as the ends allow.</summary>
    public void SnapTo(SceneObject target, float offset = 0)
    {
        var across = scrollRect.Offset.X;
        scrollRect.CenterOn(target);
        scrollRect.Offset = new(across, scrollRect.Offset.Y - offset);
    }

    public void SnapToTop()
    {
        contentPanel.Get<Layout>()?.Apply();
        scrollRect.Velocity = default;
        scrollRect.Offset = scrollRect.Offset with { Y = 0 };
    }
}
