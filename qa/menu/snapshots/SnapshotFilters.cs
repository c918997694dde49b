/*
 * Holds the controls that narrow and order the snapshot list. A change to any of them raises
 * Changed, which the list's owner answers by calling Apply again. Apply reads the controls as they
 * stand, so no copy of the filter state is kept apart from sortOrder.
 */
namespace Pellowick.Qa;

/// <summary>Chooses which snapshots are listed, and in which order.</summary>
public sealed class SnapshotFilters : Component
{
    /// <summary>Part of a name; the letter case counts.</summary>
    public required TextField filter { get; init; }

    public required Toggle timeToggle { get; init; }
    public required Toggle eventToggle { get; init; }
    public required Toggle demandToggle { get; init; }
    public required Toggle onlineToggle { get; init; }
    public required Toggle backupToggle { get; init; }

    /// <summary>Lists only the important ones.</summary>
    public required Toggle important { get; init; }

    public required Button sort { get; init; }

    public required SceneObject SortArrow { get; init; }

    /// <summary>Newest first.</summary>
    public bool sortOrder { get; private set; } = true;

    public Signal Changed { get; } = new();

    /// <summary>In the order of <see cref="CheatsManager.SnapShotDB.TypeSH"/>.</summary>
    private Toggle[] Kinds => [timeToggle, eventToggle, demandToggle, onlineToggle, backupToggle];

    public IEnumerable<SnapShot> Apply(IEnumerable<SnapShot> all)
    {
        // A record's type is used as an index into Kinds, so the order there matters: type 0 needs
        // timeToggle on. A type beyond the array finds no toggle and is left out. The query is
        // lazy and reads the controls while it is enumerated.
        var kept = all.Where(record =>
            Kinds.ElementAtOrDefault((int)record.Type) is { IsOn: true }
            && (record.Important || !important.IsOn)
            && record.Name.Contains(filter.Text, StringComparison.Ordinal)
        );
        // Newest first comes from reversing, so the input has to arrive oldest first.
        return sortOrder ? kept.Reverse() : kept;
    }

    protected override void OnCreate()
    {
        filter.ValueChanged.Bind(_ => Changed.Invoke());
        foreach (var toggle in Kinds.Append(important))
            toggle.ValueChanged.Bind(_ => Changed.Invoke());
        sort.Does(OnChangeSort);
    }

    private void OnChangeSort()
    {
        sortOrder = !sortOrder;
        // The arrow stands upright for newest first and is flipped for the opposite order.
        SortArrow.Scale = new(1, sortOrder ? 1 : -1);
        Changed.Invoke();
    }
}
