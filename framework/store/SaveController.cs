/*
 * Indexes variable definitions by GUID and by string id, spreads them over their collections and
 * keeps the stored values apart from them, by GUID. SetVariableValue replaces a value and restarts
 * a countdown, and when that runs out, SerializeIfDirty is posted to the main thread. The timer
 * and the dirty flag are static, so all instances share them, and a new game resets both.
 */
namespace Pellowick.Framework;

/// <summary>The store's definitions and values, and the timer that asks for changed values to be written.</summary>
public sealed class SaveController
{
    /// <summary>Milliseconds from the last change to the write.</summary>
    public const int saveVarTimer = 3000;

    private static ITimer? aTimer;

    private readonly Dictionary<Guid, VariableBase> VariablesId = [];
    private readonly Dictionary<string, VariableBase> VariablesStringId = [];
    /// <summary>
    /// Ordered, so that a replaced value keeps its place and a new one goes to the end.
    /// </summary>
    private readonly OrderedDictionary<Guid, UserVariableBase> UserValuesCollectionID = [];

    static SaveController() => Statics.OnNewGame(StopSaveTimer);

    public SaveController(IEnumerable<VariableBase> variables, IEnumerable<Collection> collections)
    {
        Variables = [.. variables];
        Collections = new CollectionController(collections);
        foreach (var variable in Variables)
        {
            // The first definition of an id wins in both maps, though later duplicates stay in
            // Variables. A definition whose collection is unknown is still found by id but joins
            // no group.
            VariablesId.TryAdd(variable.IdVariable, variable);
            VariablesStringId.TryAdd(variable.StringIdVariable, variable);
            Collections.GetCollection(variable.NameCollection)?.AddVarID(variable);
        }
    }

    /// <summary>True from a change until the next write.</summary>
    public static bool dirty { get; private set; }

    public IReadOnlyList<VariableBase> Variables { get; }
    public CollectionController Collections { get; }

    /// <summary>The stored values in stored order, among them those that no definition names.</summary>
    public IReadOnlyList<UserVariableBase> UserValuesCollection => UserValuesCollectionID.Values;

    /// <summary>
    /// Drops a pending countdown without writing, so changes made since the last write must be
    /// saved before this is called if they are to be kept.
    /// </summary>
    public static void StopSaveTimer()
    {
        dirty = false;
        aTimer?.Dispose();
        aTimer = null;
    }

    /// <summary>
    /// Does not ask whether the id has a definition, so values without one are accepted.
    /// </summary>
    public void SetVariableValue(Guid idVariable, string? value)
    {
        UserValuesCollectionID[idVariable] = new UserVariableBase(idVariable.ToString(), value);
        RestartSaveTimer();
    }

    /// <summary>
    /// Null means either that nothing is stored or that the stored value is null.
    /// </summary>
    public string? GetVariableValue(Guid idVariable) =>
        UserValuesCollectionID.GetValueOrDefault(idVariable)?.value;

    public VariableBase? GetVariable(Guid PersistentVariableID) =>
        VariablesId.GetValueOrDefault(PersistentVariableID);

    public VariableBase? GetVariable(string PersistentVariableID) =>
        VariablesStringId.GetValueOrDefault(PersistentVariableID);

    public bool ExistVariable(Guid index) => VariablesId.ContainsKey(index);

    public bool ExistVariable(string index) => VariablesStringId.ContainsKey(index);

    /// <summary>The empty GUID when the collection or the variable is unknown.</summary>
    public Guid GetVariableID(string collectionName, string variableName) =>
        Collections.GetCollection(collectionName)?.GetVariableID(variableName) ?? Guid.Empty;

    public List<VariableBase> VariablesFromOwner(VarOwner owner) =>
        [.. Variables.Where(variable => variable.Owner == owner)];

    public List<Guid> VariablesIDFromOwner(VarOwner owner) =>
        VariablesFromOwner(owner).ConvertAll(variable => variable.IdVariable);

    /// <summary>Of an id that comes twice, the later value holds.</summary>
    internal void ReplaceValues(IEnumerable<UserVariableBase> values)
    {
        // Swaps the whole set without touching dirty or the timer, so values put in here do not
        // themselves cause a write.
        UserValuesCollectionID.Clear();
        foreach (var stored in values)
            UserValuesCollectionID[stored.IdVariable] = stored;
    }

    private static void RestartSaveTimer()
    {
        dirty = true;
        // Created dormant and kept for reuse. The callback goes through MainThread because a timer
        // may fire on another thread.
        aTimer ??= Clock.Provider.CreateTimer(
            _ => MainThread.Post(VedevUzavazazi.SaveManager.SerializeIfDirty),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        // Each change starts the 3 s anew: changes at 0 s and 2 s lead to one write request at 5
        // s. The infinite period keeps it from repeating.
        aTimer.Change(TimeSpan.FromMilliseconds(saveVarTimer), Timeout.InfiniteTimeSpan);
    }
}
