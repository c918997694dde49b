namespace Pellowick.Qa;

/// <summary>The debug panel: a button for each action, and two fields for the numbers that some take.</summary>
public sealed partial class DebugViewController : Component
{
    private SceneObject? storeTester;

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

    /// <summary>The screen of the framework's simpler first run.</summary>
    public required Func<SceneObject> FirstRunTemplate { get; init; }

    public required TextField FieldA { get; init; }

    public required TextField FieldB { get; init; }

    /// <summary>Whether the panel is open.</summary>
    public bool toggle => main.Active;

    public void ToggleMain()
    {
        if (toggle)
            Close();
        else
            Open();
    }

    public void Open() => main.Show();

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

    // The splash and the boot scene run on game time and have no panel, so a stopped game would never get past them.
    protected override void OnDestroy() => Time.Scale = Math.Max(Time.Scale, 1);

    private void ShowFirstRun() => FirstRunTemplate.Spawn(Object);

    private void StartStoreTester()
    {
        storeTester?.Destroy();
        if (TestSaveManager.Days.Body() is not { } days)
            return;
        storeTester = Object.Child("StoreTester").Add(new TestSaveManager { test = days }).Object;
        Tester.Tell(
            "It sets User:Name and User:Date, and logs them. Keypad 0 zeroes User:Days.",
            isLong: true
        );
    }

    private static void Run(DebugAction action)
    {
        action.Run();
        if (action.Restarts)
            DebugManager.RestartInstance();
    }
}
