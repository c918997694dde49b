namespace Pellowick.Engine;

/// <summary>
/// An event with two kinds of listeners: those that a scene binds for good, and those that running code adds
/// and may clear. Bound listeners run first.
/// </summary>
public sealed class Signal(params Action[] authored)
{
    private Action? bound = (Action?)Delegate.Combine(authored);
    private Action? added;

    public void Bind(Action listener) => bound += listener;

    public void AddListener(Action listener) => added += listener;

    public void RemoveListener(Action listener) => added -= listener;

    /// <summary>Leaves the bound listeners in place.</summary>
    public void ClearListeners() => added = null;

    /// <summary>Clears the added listeners, and adds this one.</summary>
    public void ReplaceListeners(Action listener) => added = listener;

    public void Invoke() => (bound + added)?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? bound;
    private Action<T>? added;

    public void Bind(Action<T> listener) => bound += listener;

    public void AddListener(Action<T> listener) => added += listener;

    public void RemoveListener(Action<T> listener) => added -= listener;

    /// <summary>Leaves the bound listeners in place.</summary>
    public void ClearListeners() => added = null;

    public void Invoke(T value) => (bound + added)?.Invoke(value);
}
