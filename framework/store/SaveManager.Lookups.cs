/*
 * Finds stored variables by GUID, by key text or by names, and reads, writes or lists them. The
 * typed getters and setters first resolve their arguments with GetPersistentVariableBase, then
 * hand the variable, or null, to Read or Write, where the rules for unknown variables and for
 * types are kept. The listing methods walk the definitions through VariablesOf instead. Access
 * goes through SaveScritableFile, so the first call can load the whole store and throw what
 * loading throws.
 */
namespace Pellowick.Framework.VedevUzavazazi;

// A key text is either an id text or "collection:variable".
public static partial class SaveManager
{
    public static bool ExistCollection(string collectionName) =>
        SaveScritableFile.Collections.CollectionExist(collectionName);

    public static bool ExistPersistentVariable(Guid index) => SaveScritableFile.ExistVariable(index);

    public static bool ExistPersistentVariable(string index) => GetPersistentVariableBase(index) is not null;

    /// <summary>
    /// Compares the id alone, without fetching the variable: the empty GUID stands for a pair of
    /// names that is not defined.
    /// </summary>
    public static bool ExistPersistentVariable(string collectionName, string variableName) =>
        SaveScritableFile.GetVariableID(collectionName, variableName) != Guid.Empty;

    public static VariableBase? GetPersistentVariableBase(Guid index) => SaveScritableFile.GetVariable(index);

    /// <summary>
    /// "User:Name" splits into two pieces and is looked up by names; a third piece, as in
    /// "User:Name:x", is ignored. A text without a colon is taken as an id text.
    /// </summary>
    public static VariableBase? GetPersistentVariableBase(string index) =>
        index.Split(':') is [var collectionName, var variableName, ..]
            ? GetPersistentVariableBase(collectionName, variableName)
            : SaveScritableFile.GetVariable(index);

    public static VariableBase? GetPersistentVariableBase(string collectionName, string variableName) =>
        GetPersistentVariableBase(SaveScritableFile.GetVariableID(collectionName, variableName));

    public static T? GetPersistentVariable<T>(Guid index, T? DefaultValue) =>
        GetPersistentVariable(index, out _, DefaultValue);

    public static T? GetPersistentVariable<T>(Guid index, out bool def, T? DefaultValue) =>
        Read(GetPersistentVariableBase(index), out def, DefaultValue);

    public static T? GetPersistentVariable<T>(string guidIndex, T? DefaultValue) =>
        GetPersistentVariable(guidIndex, out _, DefaultValue);

    /// <summary>
    /// DefaultValue is used only when no variable is found, in which case def is true. For a
    /// variable that exists, GetValue decides both the result and def.
    /// </summary>
    public static T? GetPersistentVariable<T>(string index, out bool def, T? DefaultValue) =>
        Read(GetPersistentVariableBase(index), out def, DefaultValue);

    public static T? GetPersistentVariable<T>(string collectionName, string variableName, T? DefaultValue) =>
        GetPersistentVariable(collectionName, variableName, out _, DefaultValue);

    public static T? GetPersistentVariable<T>(
        string collectionName,
        string variableName,
        out bool def,
        T? DefaultValue
    ) => Read(GetPersistentVariableBase(collectionName, variableName), out def, DefaultValue);

    public static void SetPersistentVariable<T>(Guid index, T value) =>
        Write(GetPersistentVariableBase(index), value);

    /// <summary>
    /// An index that finds no variable makes this do nothing, without an exception or a log entry.
    /// </summary>
    public static void SetPersistentVariable<T>(string index, T value) =>
        Write(GetPersistentVariableBase(index), value);

    public static void SetPersistentVariable<T>(string collectionName, string variableName, T value) =>
        Write(GetPersistentVariableBase(collectionName, variableName), value);

    /// <summary>
    /// The keys whose collection or variable name matches, in any letter case. "collection:text" searches
    /// the variables of that one collection.
    /// </summary>
    public static List<string> GetPersistentVariableMatchWith(
        string key,
        bool CoincideOnlyAtStart = false,
        Type? type = null
    )
    {
        // "User:Na" gives two pieces, so the collection must equal "User" and the variable name
        // must match "Na". With an empty first piece or more than one colon, the whole key, colons
        // included, is searched for in both names.
        var found = key.Split(':') is [{ Length: > 0 } collection, var name]
            ? VariablesOf(type)
                .Where(each =>
                    each.NameCollection.Equals(collection, StringComparison.OrdinalIgnoreCase)
                    && Matches(each.NameVariable, name)
                )
            : VariablesOf(type)
                .Where(each => Matches(each.NameCollection, key) || Matches(each.NameVariable, key));
        return [.. found.Select(each => each.FullPath)];

        bool Matches(string text, string search) =>
            CoincideOnlyAtStart
                ? text.StartsWith(search, StringComparison.OrdinalIgnoreCase)
                : text.Contains(search, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The id text of each variable, by its key text.</summary>
    public static Dictionary<string, string> GetAllVariablesKeys(Type? type = null) =>
        VariablesOf(type).ToDictionary(each => each.FullPath, each => each.IdVariable.ToString());

    /// <summary>
    /// The type must be exactly the variable's DataType; a base type or a convertible one does not
    /// match. Null lets every variable through.
    /// </summary>
    private static IEnumerable<VariableBase> VariablesOf(Type? type) =>
        SaveScritableFile
            .Collections.Collections.SelectMany(collection => collection.GetVariables())
            .Where(variable => type is null || variable.DataType == type);

    private static T? Read<T>(VariableBase? variable, out bool def, T? whenUndefined)
    {
        // Covers the branch without a variable; otherwise GetValue overwrites it.
        def = true;
        return variable is null ? whenUndefined : variable.GetValue<T>(out def);
    }

    /// <summary>Plain values convert into one another, but never into a record or out of one.</summary>
    private static void Write<T>(VariableBase? variable, T value)
    {
        const PersistentTypeData.TypeData record = PersistentTypeData.TypeData.Null;
        // The declared T decides, not the value's run-time type. An int may go to a Float
        // variable, as neither is a record, but an int for a record is dropped silently. A type
        // without a tag of its own, such as long, counts as a record, so it does not reach an Int
        // variable.
        var isRecord = PersistentTypeData.GetEnumFromType<T>() == record;
        if (variable is not null && isRecord == (variable.IdType == record))
            variable.SetValue(value);
    }
}
