namespace Pellowick.Qa;

/// <summary>Lists the cheat methods by their class, for a tester to call.</summary>
public sealed class GodModeMethodsCheatsUISection : BrowsingSection
{
    private static readonly CheatMethodInfo[] methods = CheatMethodInvoker.GetAllCheatMethods();
    private static readonly string[] Class = [.. methods.Select(method => method.ClassName).Distinct()];

    public required Func<MethodUIElement> RowTemplate { get; init; }

    private IEnumerable<CheatMethodInfo> MethodsInView =>
        methods.Where(method => Opened == NoGroup || method.ClassName == Class[Opened]);

    protected override string NameOf(int group) => Class[group];

    protected override void ListGroups()
    {
        for (var group = 0; group < Class.Length; group++)
            AddGroupButton(group);
    }

    protected override void ListOpenedGroup() => AddRows(MethodsInView);

    protected override void ListMatches(string text) =>
        AddRows(
            MethodsInView
                .Where(method =>
                    $"{method.MethodName} {method.MethodDescription}".Contains(
                        text,
                        StringComparison.OrdinalIgnoreCase
                    )
                )
                .Take(MostMatches)
        );

    private void AddRows(IEnumerable<CheatMethodInfo> listed)
    {
        foreach (var method in listed)
            RowTemplate.Spawn(Controls.List.Content).Initialize(method);
    }
}
