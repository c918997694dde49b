/*
 * Keeps a variable's definition with its id as text, and converts explicitly to VariableRev, which
 * holds a Guid and a numeric tag instead. Being a record, it compares by all its values.
 */
namespace Pellowick.Framework;

/// <summary>One variable as authoring tools keep it, with its id as text.</summary>
public sealed record VariableDisk
{
    /// <summary>
    /// The parameter order differs from that of AssignValues, where the collection comes first.
    /// </summary>
    public VariableDisk(
        string name,
        string defaultText,
        PersistentTypeData.TypeData tag,
        string collection,
        string about,
        Guid id
    ) => AssignValues(collection, name, defaultText, tag, about, id);

    public string idVariable { get; private set; } = "";
    public string variableName { get; private set; } = "";
    public string defaultValue { get; private set; } = "";
    public PersistentTypeData.TypeData typeData { get; private set; }
    public string collectionName { get; private set; } = "";
    public string description { get; private set; } = "";

    /// <summary>
    /// Guid.Parse gets a well-formed text, because idVariable is only ever filled from a Guid and
    /// the constructor always fills it.
    /// </summary>
    public static explicit operator VariableRev(VariableDisk disk) =>
        new(
            disk.variableName,
            disk.defaultValue,
            (int)disk.typeData,
            disk.collectionName,
            disk.description,
            Guid.Parse(disk.idVariable)
        );

    /// <summary>
    /// Replaces all values in place, which also changes the hash code, so do not call it on an
    /// instance that serves as a dictionary key.
    /// </summary>
    public void AssignValues(
        string collection,
        string name,
        string defaultText,
        PersistentTypeData.TypeData tag,
        string about,
        Guid id
    ) =>
        (collectionName, variableName, defaultValue, typeData, description, idVariable) = (
            collection,
            name,
            defaultText,
            tag,
            about,
            id.ToString()
        );
}
