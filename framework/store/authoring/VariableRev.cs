/*
 * Keeps a definition that compares by content and converts explicitly to and from VariableDisk.
 */
namespace Pellowick.Framework;

/// <summary>A copy of a definition, kept to compare revisions.</summary>
public sealed class VariableRev : NewVariableGenericInfo
{
    public VariableRev(string name, string defaultText, int tag, string collection, string about, Guid id) =>
        AssignValues(collection, name, defaultText, tag, about, id);

    public static explicit operator VariableDisk(VariableRev rev) =>
        new(
            rev.variableName,
            rev.defValueString,
            (PersistentTypeData.TypeData)rev.typeData,
            rev.collectionName,
            rev.description,
            rev.idVariable
        );

    /// <summary>
    /// The other side may be any NewVariableGenericInfo, a NewVariableInfo included; its typed
    /// default is compared only as text.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is NewVariableGenericInfo other
        && idVariable == other.idVariable
        && variableName == other.variableName
        && defValueString == other.defValueString
        && typeData == other.typeData
        && collectionName == other.collectionName
        && description == other.description;

    /// <summary>
    /// Uses three of the six compared values, so equal definitions share a hash; those that differ
    /// only in their default collide, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(idVariable, variableName, collectionName);
}
