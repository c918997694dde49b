/*
 * Passes calls from an animation on to signals that other code subscribes to. The numbered
 * handlers only raise their signal, while SetActiveFalse and DestroyThis also hide or destroy the
 * object.
 */
namespace Pellowick.Game;

/// <summary>A relay for animation events, whose listeners code can change without touching the animation.</summary>
public sealed class AnimationEventHandler : Component
{
    public Signal eventHandlerAction { get; } = new();
    public Signal eventHandlerAction1 { get; } = new();
    public Signal eventHandlerAction2 { get; } = new();
    public Signal eventHandlerAction3 { get; } = new();
    public Signal setActiveFalseAction { get; } = new();
    public Signal destroyThisAction { get; } = new();

    public void EventHandler() => eventHandlerAction.Invoke();

    public void EventHandler1() => eventHandlerAction1.Invoke();

    public void EventHandler2() => eventHandlerAction2.Invoke();

    public void EventHandler3() => eventHandlerAction3.Invoke();

    public void SetActiveFalse()
    {
        // Listeners run first, while the object has not yet been hidden.
        setActiveFalseAction.Invoke();
        SetInActive();
    }

    /// <summary>
    /// Hides the object without raising a signal.
    /// </summary>
    public void SetInActive() => Object.Hide();

    public void DestroyThis()
    {
        // Raised before the object goes, so listeners can still use it.
        destroyThisAction.Invoke();
        Object.Destroy();
    }
}
