namespace Pellowick.Qa;

/// <summary>Lists the framework's variables by collection. Edits are saved or dropped as a batch.</summary>
public sealed class GodModeVarsCheatsUISection : BrowsingSection
{
    public required Func<VariableUIElement> RowTemplate { get; init; }

    /// <summary>The bar that holds <see cref="cancel"/> and <see cref="save"/>.</summary>
    public required SceneObject FootButtons { get; init; }

    public required Button cancel { get; init; }

    public required Button save { get; init; }

    private static SaveController Store => VedevUzavazazi.SaveManager.SaveScritableFile;

    private static IReadOnlyList<Collection> Collections => Store.Collections.Collections;

    private List<VariableBase> ChangesInView => PendingChanges.In(Opened == NoGroup ? null : NameOf(Opened));

    protected override string NameOf(int group) => Collections[group].NameCollection;

    // The first collection is the framework's own; only a search shows its variables.
    protected override void ListGroups()
    {
        for (var group = 1; group < Collections.Count; group++)
            AddGroupButton(group, marked: PendingChanges.In(NameOf(group)).Count > 0);
        OnCollectionChanged();
    }

    protected override void ListOpenedGroup() => AddRows(Collections[Opened].GetListVariables());

    protected override void ListMatches(string text) =>
        AddRows(
            VedevUzavazazi
                .SaveManager.GetPersistentVariableMatchWith(
                    Opened == NoGroup ? text : $"{NameOf(Opened)}:{text}"
                )
                .Take(MostMatches)
                .Select(key => VedevUzavazazi.SaveManager.GetPersistentVariableBase(key))
                .OfType<VariableBase>()
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        PendingChanges.Changed += OnCollectionChanged;
        save.Does(OnSaveButtonClick);
        cancel.Does(ClearVariablesInView);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PendingChanges.Changed -= OnCollectionChanged;
    }

    private static bool IsUnreadable(VariableBase variable) =>
        CheatArguments.Parse(variable.DataType?.FullName, PendingChanges.TextFor(variable)) is null;

    private void AddRows(IEnumerable<VariableBase> variables)
    {
        foreach (var variable in variables)
            RowTemplate
                .Spawn(Controls.List.Content)
                .Initialize(variable, collectionName: Opened == NoGroup, PendingChanges.TextFor(variable));
        OnCollectionChanged();
    }

    private void OnCollectionChanged() => FootButtons.Active = ChangesInView.Count > 0;

    private void OnSaveButtonClick()
    {
        var changes = ChangesInView;
        if (changes.Find(IsUnreadable) is { } unreadable)
        {
            NotifyResult($"Check the value of {unreadable.FullPath}");
            return;
        }
        changes.ForEach(variable =>
            Store.SetVariableValue(variable.IdVariable, PendingChanges.TextFor(variable))
        );
        ClearVariablesInView();
        NotifyResult("Saved");
    }

    private void ClearVariablesInView()
    {
        PendingChanges.Drop(ChangesInView);
        OnReturnButtonClick();
    }
}
