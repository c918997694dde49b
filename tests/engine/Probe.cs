/*
 * Records the engine's hooks as "name hook" entries in a list that the test passes in, so probes
 * sharing one list show the order in which their hooks ran across objects.
 */
namespace Pellowick.Engine.Tests;

/// <summary>Writes each hook it gets into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls) : Published<Probe>
{
    public Action? Created { get; init; }

    public Action? Stepped { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Note("create");
        // Comes after the note, so a callback finds this probe's "create" entry already in the
        // list.
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void Update() => Stepped?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => calls.Add($"{name} {hook}");
}
