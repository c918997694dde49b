/*
 * Holds a variable's definition as texts, a numeric type tag and an id, for the typed and the
 * revision classes derived from it.
 */
namespace Pellowick.Framework;

/// <summary>Describes a variable while it is being defined or compared.</summary>
public class NewVariableGenericInfo
{
    public string collectionName { get; protected set; } = "";
    public string variableName { get; protected set; } = "";
    public string defValueString { get; protected set; } = "";
    public string description { get; protected set; } = "";
    public Guid idVariable { get; protected set; }
    /// <summary>
    /// The number of a PersistentTypeData.TypeData member, such as 99 for a record.
    /// </summary>
    public int typeData { get; protected set; }

    /// <summary>
    /// The tuples pair up by position, and four parameters are strings, so a swapped pair still
    /// compiles.
    /// </summary>
    public void AssignValues(
        string collection,
        string name,
        string defaultText,
        int tag,
        string about,
        Guid id
    ) =>
        (collectionName, variableName, defValueString, typeData, description, idVariable) = (
            collection,
            name,
            defaultText,
            tag,
            about,
            id
        );
}
