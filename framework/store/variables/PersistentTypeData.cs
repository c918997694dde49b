namespace Pellowick.Framework;

/// <summary>The type tags of stored variables, and the value types they stand for.</summary>
public static class PersistentTypeData
{
    public enum TypeData
    {
        Int = 0,
        Float = 1,
        String = 2,
        Bool = 3,
        DateTime = 4,
        Double = 5,

        /// <summary>Any other type, stored as a JSON record.</summary>
        Null = 99,
    }

    private static readonly Dictionary<Type, TypeData> Tags = new()
    {
        [typeof(int)] = TypeData.Int,
        [typeof(float)] = TypeData.Float,
        [typeof(string)] = TypeData.String,
        [typeof(bool)] = TypeData.Bool,
        [typeof(DateTime)] = TypeData.DateTime,
        [typeof(double)] = TypeData.Double,
    };

    public static Type? GetTypeFromEnum(TypeData tag) =>
        tag == TypeData.Null ? typeof(string) : Tags.FirstOrDefault(entry => entry.Value == tag).Key;

    public static TypeData GetEnumFromType<T>() => Tags.GetValueOrDefault(typeof(T), TypeData.Null);
}
