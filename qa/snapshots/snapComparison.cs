namespace Pellowick.Qa;

/// <summary>The variables of one collection that differ between two states of the store.</summary>
public sealed record snapComparison(string collection, List<varList> variables)
{
    public bool GroupIncluded => variables.Exists(variable => variable.included);

    /// <summary>What changed from the first state to the second. Values that no definition names are passed over.</summary>
    public static List<snapComparison> Between(List<UserVariableBase> State1, List<UserVariableBase> State2)
    {
        var changes =
            from entry in State2
            let variable = VedevUzavazazi.SaveManager.GetPersistentVariableBase(entry.IdVariable)
            where variable is not null
            let before = State1.Find(each => each.IdVariable == entry.IdVariable)?.value
                ?? variable.DefaultValue
            let after = entry.value ?? variable.DefaultValue
            where before != after
            group new varList(
                $"{variable.IdVariable}",
                variable.NameVariable,
                before,
                after
            ) by variable.NameCollection;
        return [.. changes.Select(group => new snapComparison(group.Key, [.. group]))];
    }
}
