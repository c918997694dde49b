/*
 * Browses the stored variables as a list of collections, as the contents of one, or as search
 * results. Rows put their edits into PendingChanges, whose Changed event refreshes the bar with
 * save and cancel. Those two act on the changes in view: those of the opened collection, or all of
 * them when none is open. Since the edits live outside the rows, rebuilding a list does not lose
 * them.
 */
using Store = Pellowick.Framework.VedevUzavazazi.SaveManager;

namespace Pellowick.Qa;

/// <summary>Lists the framework's variables by collection. Edits are saved or dropped as a batch.</summary>
public sealed class GodModeVarsCheatsUISection : BrowsingSection
{
    /// <summary>
    /// An index into Collections, or NoGroup while none is open, as in the starting list and a
    /// search across all.
    /// </summary>
    private int OnCollection = NoGroup;

    public required Func<VariableUIElement> RowTemplate { get; init; }

    /// <summary>The bar that holds <see cref="cancel"/> and <see cref="save"/>.</summary>
    public required SceneObject FootButtons { get; init; }
    public required Button cancel { get; init; }
    public required Button save { get; init; }

    private static IReadOnlyList<Collection> Collections => Store.SaveScritableFile.Collections.Collections;

    /// <summary>
    /// Null when no collection is open, which PendingChanges.In takes to mean all of them.
    /// </summary>
    private string? OpenedCollection => Collections.ElementAtOrDefault(OnCollection)?.NameCollection;

    private List<VariableBase> ChangesInView => PendingChanges.In(OpenedCollection);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is static and outlives this section; without the removal in OnDestroy it would
        // go on calling a destroyed one.
        PendingChanges.Changed += OnCollectionChanged;
        save.Does(OnSaveButtonClick);
        cancel.Does(OnCancelButtonClick);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PendingChanges.Changed -= OnCollectionChanged;
    }

    protected override void OnChangeFilter(string value)
    {
        // An open collection limits the search by a prefix: with "Audio" open, typing "vol" looks
        // for "Audio:vol". Emptying the filter brings back the list that was open before.
        if (value != "")
            AddRows(Matching(OpenedCollection is null ? value : $"{OpenedCollection}:{value}"));
        else if (OnCollection == NoGroup)
            AddAllCollections();
        else
            OnOpenCollection(OnCollection);
    }

    protected override void OnReturnButtonClick()
    {
        // Reset first, because AddAllCollections also refreshes the bar, which depends on the
        // collection in view.
        OnCollection = NoGroup;
        AddAllCollections();
        OnClearFilter();
    }

    /// <summary>
    /// The limit applies to keys, and those that lead to no variable are then dropped, so fewer
    /// rows than MostMatches may result.
    /// </summary>
    private static IEnumerable<VariableBase> Matching(string text) =>
        Store
            .GetPersistentVariableMatchWith(text)
            .Take(MostMatches)
            .Select(key => Store.GetPersistentVariableBase(key))
            .OfType<VariableBase>();

    private static bool IsUnreadable(VariableBase variable) =>
        CheatArguments.Parse(variable.DataType?.FullName, PendingChanges.TextFor(variable)) is null;

    // The first collection is the framework's own; only a search shows its variables.
    private void AddAllCollections()
    {
        var variablesContent = BeginList(opened: null);
        // Numbered before the skip, so the first button carries index 1, its true place in
        // Collections, as OnOpenCollection expects.
        foreach (var (index, collection) in Collections.Index().Skip(1))
        {
            var isPending = PendingChanges.In(collection.NameCollection).Count > 0;
            Controls
                .GroupButton(collection.NameCollection, isPending)
                .Does(() => OnOpenCollection(index))
                .Object.SetParent(variablesContent);
        }
        OnCollectionChanged();
    }

    private void OnOpenCollection(int index)
    {
        // Set before AddRows, which reads it for the heading and to decide whether rows name their
        // collection.
        OnCollection = index;
        AddRows(Collections[index].GetListVariables());
    }

    private void AddRows(IEnumerable<VariableBase> variables)
    {
        var variablesContent = BeginList(OpenedCollection);
        foreach (var variable in variables)
            RowTemplate
                .Spawn(variablesContent)
                .Initialize(
                    variable,
                    collectionName: OnCollection == NoGroup,
                    PendingChanges.TextFor(variable)
                );
        OnCollectionChanged();
    }

    private void OnCollectionChanged() => FootButtons.Active = ChangesInView.Count > 0;

    private void OnSaveButtonClick()
    {
        // All changes in view are checked before the first is written, so one unreadable value
        // keeps the whole batch from being saved.
        if (ChangesInView.Find(IsUnreadable) is { } unreadable)
        {
            NotifyResult($"Check the value of {unreadable.FullPath}");
            return;
        }
        foreach (var variable in ChangesInView)
            Store.SaveScritableFile.SetVariableValue(variable.IdVariable, PendingChanges.TextFor(variable));
        // Dropped before returning, so the rebuilt collection buttons no longer mark these changes
        // as pending.
        ClearVariablesInView();
        OnReturnButtonClick();
        NotifyResult("Saved");
    }

    private void OnCancelButtonClick()
    {
        ClearVariablesInView();
        OnReturnButtonClick();
    }

    /// <summary>
    /// ChangesInView is a fresh list, so Drop can remove entries while it loops over it.
    /// </summary>
    private void ClearVariablesInView() => PendingChanges.Drop(ChangesInView);
}
