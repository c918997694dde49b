namespace Pellowick.Qa;

/// <summary>The debug panel: a button for each action, and two fields for the numbers that some take.</summary>
public sealed partial class DebugViewController : Component
{
    public bool useDebug { get; init; } = true;

    public required SceneObject main { get; init; }

    public required Button toggleBtn { get; init; }

    public required SceneObject content { get; init; }

    /// <summary>Builds a titled group with a button for each action, which calls back when it is tapped.</summary>
    public required Func<
        string,
        IReadOnlyList<DebugAction>,
        Action<DebugAction>,
        SceneObject
    > GroupTemplate { get; init; }

    public required TextField FieldA { get; init; }

    public required TextField FieldB { get; init; }

    /// <summary>Whether the panel is open.</summary>
    public bool toggle => main.Active;

    public void ToggleMain() => main.Active = !toggle;

    public void Close() => main.Hide();

    protected override void OnCreate()
    {
        Object.Active = useDebug;
        if (!useDebug)
            return;
        toggleBtn.Does(ToggleMain);
        foreach (var (title, actions) in Groups())
            content.Adopt(GroupTemplate(title, actions, Run));
    }

    private static void Run(DebugAction action)
    {
        action.Run();
        if (action.Restarts)
            DebugManager.RestartInstance();
    }
}
