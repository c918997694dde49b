/*
 * Shows the classes first, then the methods of the class that is opened, or the matches for a
 * typed text. OnClass decides which methods are in view and what the return button says, so it is
 * changed before a list is built. Each list replaces the former one through BeginList.
 */
namespace Pellowick.Qa;

/// <summary>Lists the cheat methods by their class, for a tester to call.</summary>
public sealed class GodModeMethodsCheatsUISection : BrowsingSection
{
    private static readonly CheatMethodInfo[] methods = CheatMethodInvoker.GetAllCheatMethods();
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below methods.
    /// </summary>
    private static readonly string[] Class = [.. methods.Select(method => method.ClassName).Distinct()];

    private int OnClass = NoGroup;

    public required Func<MethodUIElement> RowTemplate { get; init; }

    /// <summary>
    /// NoGroup is -1, for which ElementAtOrDefault gives null.
    /// </summary>
    private string? OpenedClass => Class.ElementAtOrDefault(OnClass);

    private IEnumerable<CheatMethodInfo> MethodsInView =>
        methods.Where(method => OpenedClass is null || method.ClassName == OpenedClass);

    protected override void OnChangeFilter(string value)
    {
        // The limit applies to searches alone; an opened class is listed whole.
        if (value != "")
            AddRows(MethodsInView.Where(method => Matches(method, value)).Take(MostMatches));
        else if (OnClass == NoGroup)
            AddAllClasses();
        else
            OnOpenClass(OnClass);
    }

    protected override void OnReturnButtonClick()
    {
        // Reset first: clearing the filter can run OnChangeFilter, which would otherwise open the
        // class again.
        OnClass = NoGroup;
        AddAllClasses();
        OnClearFilter();
    }

    private static bool Matches(CheatMethodInfo method, string text) =>
        $"{method.MethodName} {method.MethodDescription}".Contains(text, StringComparison.OrdinalIgnoreCase);

    private void AddAllClasses()
    {
        var methodsContent = BeginList(opened: null);
        foreach (var (index, className) in Class.Index())
            Controls
                .GroupButton(className, false)
                .Does(() => OnOpenClass(index))
                .Object.SetParent(methodsContent);
    }

    private void OnOpenClass(int index)
    {
        OnClass = index;
        AddRows(MethodsInView);
    }

    private void AddRows(IEnumerable<CheatMethodInfo> listed)
    {
        var methodsContent = BeginList(OpenedClass);
        foreach (var method in listed)
            RowTemplate.Spawn(methodsContent).Initialize(method);
    }
}
