/*
 * Gives the definitions file its JSON shape and turns it into the SaveController that SaveManager
 * works with. The parameter names are the property names in the file, so renaming one changes the
 * file format.
 */
namespace Pellowick.Framework;

/// <summary>The authored file of the store: its collections, each with its variables.</summary>
internal sealed record StoreDefinitions(StoreDefinitions.CollectionEntry[] collections)
{
    public sealed record CollectionEntry(
        string nameCollection,
        VariableEntry[] variables,
        string description = ""
    );

    public sealed record VariableEntry(
        Guid idVariable,
        string nameVariable,
        PersistentTypeData.TypeData idType,
        string defaultValue,
        VarOwner owner,
        string description = ""
    );

    /// <summary>
    /// Flattens the variables into one sequence, each carrying its collection's name. The
    /// collections are passed separately as well, which keeps their descriptions and those without
    /// variables.
    /// </summary>
    public SaveController ToController() =>
        new(
            from collection in collections
            from each in collection.variables
            select new VariableBase(
                each.idVariable.ToString(),
                each.nameVariable,
                each.description,
                collection.nameCollection,
                each.owner,
                each.idType,
                each.defaultValue
            ),
            collections.Select(each => new Collection(each.nameCollection) { Description = each.description })
        );
}
