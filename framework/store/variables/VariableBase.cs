/*
 * Describes one variable and reaches its text through the store of the current SaveManager. The
 * stored text is not cached here: each read of Value asks the store again and falls back to the
 * default. GetValue and SetValue add types on top, converting through ValueText, as JSON when
 * HoldsRecord is true and as plain text otherwise. Every write made here passes through the Value
 * setter, which is what raises the change event.
 */
namespace Pellowick.Framework;

/// <summary>The definition of one stored variable, and the way to its value.</summary>
public sealed class VariableBase(
    string idVariable,
    string nameVariable,
    string description,
    string nameCollection,
    VarOwner owner,
    PersistentTypeData.TypeData idType,
    string defaultValue
) : IComparable<VariableBase>
{
    public delegate void VariableEvent();

    private Guid? guidVariable;

    /// <summary>Raised after each write through <see cref="Value"/>.</summary>
    public event VariableEvent? ChangeVariableEvent;

    /// <summary>
    /// Parsed on first use and then kept, so a malformed id throws here and not in the constructor.
    /// </summary>
    public Guid IdVariable => guidVariable ??= Guid.Parse(idVariable);
    public string StringIdVariable => idVariable;
    public string NameVariable => nameVariable;
    public string Description => description;
    public string NameCollection => nameCollection;
    public VarOwner Owner => owner;
    public PersistentTypeData.TypeData IdType => idType;
    public string DefaultValue => defaultValue;

    public string FullPath => $"{nameCollection}:{nameVariable}";
    public Type? DataType => PersistentTypeData.GetTypeFromEnum(idType);
    public Collection? Collection => Store.Collections.GetCollection(nameCollection);
    /// <summary>
    /// A stored text equal to the default still counts as saved.
    /// </summary>
    public bool saved => Store.GetVariableValue(IdVariable) is not null;

    /// <summary>The stored text, or the default while there is none.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => Store.GetVariableValue(IdVariable) ?? defaultValue;
        set
        {
            // The store is written before the event is raised, so listeners run after the change.
            Store.SetVariableValue(IdVariable, value);
            ChangeVariableEvent?.Invoke();
        }
    }

    private static SaveController Store => VedevUzavazazi.SaveManager.SaveScritableFile;

    private bool HoldsRecord => idType == PersistentTypeData.TypeData.Null;

    /// <summary>
    /// Equals and GetHashCode both rest on this tuple, so they agree. The stored value is not part
    /// of it, and a write leaves the hash unchanged.
    /// </summary>
    private object Definition =>
        (idVariable, nameVariable, nameCollection, idType, owner, defaultValue, description);

    /// <summary>
    /// Carries the default, not the text that is stored now.
    /// </summary>
    public static explicit operator UserVariableBase(VariableBase variable) =>
        new(variable.IdVariable.ToString(), variable.DefaultValue);

    public T? GetValue<T>() => Read<T>(Value);

    /// <param name="def">Whether the answer is the default because nothing is stored.</param>
    public T? GetValue<T>(out bool def)
    {
        def = !saved;
        return GetValue<T>();
    }

    public T? GetDefaultValue<T>() => Read<T>(defaultValue);

    /// <summary>Stores a value. One of another type is converted first, so that it can be read back.</summary>
    public void SetValue<T>(T data)
    {
        if (ValidateType<T>())
        {
            Value = HoldsRecord ? ValueText.OfRecord(data) : ValueText.Of(data);
            return;
        }

        Log.Warning($"The type dont match in {nameVariable}");
        // If the conversion fails, the stored text stays as it was and no event is raised.
        if (TryConvert(data, out var converted))
            Value = ValueText.Of(converted);
        else
            Log.Error($"Invalid Cast in {nameVariable}!!!");
    }

    public bool ValidateType<T>() => PersistentTypeData.GetEnumFromType<T>() == idType;

    public VariableRev GetVariableRev() =>
        new(nameVariable, defaultValue, (int)idType, nameCollection, description, IdVariable);

    /// <summary>
    /// Orders by id alone, so two definitions that share an id compare as 0 even when Equals tells
    /// them apart.
    /// </summary>
    public int CompareTo(VariableBase? other) => string.CompareOrdinal(idVariable, other?.StringIdVariable);

    public override bool Equals(object? obj) =>
        obj is VariableBase other && Definition.Equals(other.Definition);

    public override int GetHashCode() => Definition.GetHashCode();

    /// <summary>
    /// The caller's T decides how the text is parsed: "5" can be read as an int or as a string.
    /// </summary>
    private T? Read<T>(string text) =>
        HoldsRecord ? ValueText.ParseRecord<T>(text) : ValueText.Parse<T>(text);

    private bool TryConvert(object? data, out object? converted)
    {
        converted = data;
        if (DataType is not { } type)
            return false;
        // The data is passed on unconverted because SetValue hands it to ValueText.Of, which makes
        // the text with its own formats: the int 5 becomes "5".
        if (type == typeof(string))
            return data is IConvertible;
        try
        {
            converted = Convert.ChangeType(data, type, ValueText.Culture);
            return true;
        }
        catch (InvalidCastException)
        {
            // Null data for a value type also ends here.
            return false;
        }
    }
}
