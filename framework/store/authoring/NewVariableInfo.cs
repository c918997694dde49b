/*
 * Derives the type tag and the default's text from T, then fills the base class through
 * AssignValues.
 */
namespace Pellowick.Framework;

/// <summary>Describes a new variable by its typed default.</summary>
public sealed class NewVariableInfo<T> : NewVariableGenericInfo
{
    public NewVariableInfo(string collection, string name, T defaultValue, string about, Guid id)
    {
        var tag = PersistentTypeData.GetEnumFromType<T>();
        // genericClass also has the Null tag, but its text already is a record, so it must not go
        // through OfRecord.
        var isRecord = tag == PersistentTypeData.TypeData.Null && typeof(T) != typeof(genericClass);
        var text = isRecord ? ValueText.OfRecord(defaultValue) : ValueText.Of(defaultValue);
        AssignValues(collection, name, text ?? "", (int)tag, about, id);
        this.defaultValue = defaultValue;
    }

    public T defaultValue { get; }
}
