namespace Pellowick.Engine;

/// <summary>A component that others reach through its static <see cref="instance"/>.</summary>
public abstract class Published<T> : Component
    where T : Published<T>
{
    private static T? slot;

    /// <summary>Null before one is published, and again once that one is destroyed.</summary>
    public static T? instance => slot.Alive();

    /// <summary>The instance, for callers that cannot run without it.</summary>
    public static T Current =>
        instance ?? throw new InvalidOperationException($"No {typeof(T).Name} exists.");

    /// <summary>Publishes the first to be created. An override that still wants that calls the base.</summary>
    protected override void OnCreate() => slot = instance ?? (T)this;

    /// <summary>Takes the slot even from a live instance.</summary>
    protected void PublishOverOthers() => slot = (T)this;
}
