namespace Pellowick.Engine;

/// <summary>Something that a reference can outlive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>The thing itself, or null once it is destroyed: <c>target.Alive()?.Hide()</c>.</summary>
    public static T? Alive<T>(this T? thing)
        where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;
}
