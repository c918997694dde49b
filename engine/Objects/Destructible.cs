namespace Pellowick.Engine;

/// <summary>The idiom by which a destroyed thing counts as absent.</summary>
public static class Destructible
{
    /// <summary>The thing itself, or null once it is destroyed: <c>target.Alive()?.Hide()</c>.</summary>
    public static T? Alive<T>(this T? thing)
        where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;
}
