namespace Pellowick.Qa;

/// <summary>The values that were edited in the cheat menu and not saved yet. They outlast the menu.</summary>
public static class PendingChanges
{
    private static readonly OrderedDictionary<VariableBase, string> Texts = [];

    static PendingChanges() => Statics.OnNewGame(Texts.Clear);

    public static event Action? Changed;

    /// <summary>In the order first edited: those of one collection, or with null all of them.</summary>
    public static List<VariableBase> In(string? collection) =>
        [.. Texts.Keys.Where(variable => collection is null || variable.NameCollection == collection)];

    public static string? TextFor(VariableBase variable) => Texts.GetValueOrDefault(variable);

    public static void Set(VariableBase variable, string text)
    {
        Texts[variable] = text;
        Changed?.Invoke();
    }

    public static void Drop(params IEnumerable<VariableBase> variables)
    {
        foreach (var variable in variables)
            Texts.Remove(variable);
        Changed?.Invoke();
    }
}
