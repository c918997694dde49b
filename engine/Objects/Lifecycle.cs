/*
 * Drives components' hooks through a frame. Schedule queues a component that begins running for
 * its start, and lists it for stepping if its type overrides Update or LateUpdate. RunStep first
 * drains the starts, then calls one of those hooks on the listed components that are running.
 * EndFrame carries out the queued destructions, then prunes the list.
 */
using System.Reflection;

namespace Pellowick.Engine;

/// <summary>Keeps the components that are due a start or a frame step, and what is due to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, (bool Update, bool Late)> StepsByType = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly List<(Component Component, bool Update, bool Late)> Stepping = [];
    private static readonly Queue<Action> Doomed = [];

    static Lifecycle() =>
        Statics.OnNewGame(() =>
        {
            Starting.Clear();
            Stepping.Clear();
            Doomed.Clear();
        });

    public static void Schedule(Component component)
    {
        Starting.Enqueue(component);
        var (update, late) = StepsOf(component.GetType());
        if (component.IsScheduled || !(update || late))
            return;
        component.IsScheduled = true;
        Stepping.Add((component, update, late));
    }

    public static void DestroyAtEndOfFrame(Action destroy) => Doomed.Enqueue(destroy);

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void RunStep(Hook step)
    {
        RunStarts();
        // The count is taken first, so a component listed by a hook in this loop waits for the
        // next step.
        for (int i = 0, count = Stepping.Count; i < count; i++)
        {
            var (component, update, late) = Stepping[i];
            if (step == Hook.Update ? !update : !late)
                continue;
            // One that was disabled before its start, and enabled again by an earlier hook in this
            // loop, is still unstarted here.
            component.StartIfDue();
            if (component.IsRunning)
                component.Call(step);
        }
    }

    public static void EndFrame()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
        // The flag is set along with the pruning, so a component that runs again later is listed
        // anew.
        Stepping.RemoveAll(static entry => !(entry.Component.IsScheduled = entry.Component.IsRunning));
    }

    public static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var component in SceneManager.All<Component>().ToList())
        {
            if (component.IsRunning)
                component.Call(hook, flag);
        }
    }

    private static (bool Update, bool Late) StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps = (
                Overrides(type, nameof(Hook.Update)),
                Overrides(type, nameof(Hook.LateUpdate))
            );
        return steps;
    }

    /// <summary>
    /// An override inherited from a class between the type and Component counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
