/*
 * Groups variables by keeping their ids, once in order and once by name, while the definitions
 * themselves are fetched from the save manager on demand. SaveController fills it through AddVarID
 * as it reads the definitions. Equality, hash and order rest on the name alone.
 */
namespace Pellowick.Framework;

/// <summary>A named group of variables, in the order of their definitions.</summary>
public sealed class Collection(string nameCollection = "") : IComparable<Collection>
{
    private const string Bin = "ToDelete";

    public Collection(string name, IEnumerable<VariableBase> AllVars)
        : this(name) => AddVarsID(AllVars);

    public string NameCollection => nameCollection;
    public string Description { get; init; } = "";
    public Dictionary<string, Guid> VarsID { get; } = [];
    public List<Guid> Vars { get; } = [];

    /// <exception cref="ArgumentException">A name is already taken.</exception>
    public void AddVarsID(IEnumerable<VariableBase> ToAdd)
    {
        foreach (var variable in ToAdd)
        {
            // Throws on a taken name before the id reaches Vars, so the two stay in step.
            // Variables added earlier in the same call remain.
            VarsID.Add(variable.NameVariable, variable.IdVariable);
            Vars.Add(variable.IdVariable);
        }
    }

    public void AddVarID(VariableBase ToAdd)
    {
        // A taken name keeps its first id, yet the new id still joins Vars. Such a variable is
        // found by id and listed, but not found by name.
        VarsID.TryAdd(ToAdd.NameVariable, ToAdd.IdVariable);
        if (!ContainVariable(ToAdd))
            Vars.Add(ToAdd.IdVariable);
    }

    /// <summary>The empty GUID for an empty or unknown name.</summary>
    public Guid GetVariableID(string? variableName) =>
        string.IsNullOrEmpty(variableName) ? Guid.Empty : VarsID.GetValueOrDefault(variableName);

    public VariableBase? GetVariable(string variableName) => GetVariable(GetVariableID(variableName));

    public VariableBase? GetVariable(Guid variableId) =>
        ContainVariable(variableId) ? VedevUzavazazi.SaveManager.GetPersistentVariableBase(variableId) : null;

    /// <summary>
    /// Ids that the save manager does not know give null and are left out, so the result can be
    /// shorter than Vars.
    /// </summary>
    public IEnumerable<VariableBase> GetVariables() =>
        Vars.Select(VedevUzavazazi.SaveManager.GetPersistentVariableBase).OfType<VariableBase>();

    public List<VariableBase> GetListVariables() => [.. GetVariables()];

    public bool ContainVariable(Guid idVariable) => Vars.Contains(idVariable);

    public bool ContainVariable(string nameVariable) => VarsID.ContainsKey(nameVariable);

    public bool ContainVariable(VariableBase variable) => ContainVariable(variable.IdVariable);

    /// <summary>
    /// An empty collection counts as editable, as All is true of no elements. One variable with
    /// another owner is enough to make it false.
    /// </summary>
    public bool IsEditable() =>
        nameCollection != Bin && GetVariables().All(variable => variable.Owner == VarOwner.SaveManagerGUI);

    public int CompareTo(Collection? other) => string.CompareOrdinal(nameCollection, other?.NameCollection);

    public override bool Equals(object? obj) =>
        obj is Collection other && other.NameCollection == nameCollection;

    public override int GetHashCode() => nameCollection.GetHashCode();
}
