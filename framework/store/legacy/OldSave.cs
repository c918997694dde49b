namespace Pellowick.Framework;

/// <summary>The store's previous format, of definitions and values alike: names and contents in parallel lists.</summary>
public sealed record OldSave(OldSave.Database? DataBase)
{
    public sealed record Database(List<string>? m_keys, List<MValue?>? m_values);

    public sealed record MValue(Collection? Collection);

    public sealed record Collection(List<string>? m_keys, List<MValue2?>? m_values);

    /// <param name="defaultData">Among values, the value; among definitions, the default.</param>
    /// <param name="idData">Among definitions, the variable's id in the current store.</param>
    public sealed record MValue2(string? defaultData, string? idData);

    public IEnumerable<(string Collection, string Name, MValue2? Data)> Variables() =>
        from collection in (DataBase?.m_keys ?? []).Zip(DataBase?.m_values ?? [])
        let content = collection.Second?.Collection
        from variable in (content?.m_keys ?? []).Zip(content?.m_values ?? [])
        select (collection.First, variable.First, variable.Second);

    public override string ToString() => $"{Variables().Count()} variables";
}
