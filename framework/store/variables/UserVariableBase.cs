using System.Text.Json;

namespace Pellowick.Framework;

/// <summary>The stored value of one variable.</summary>
public sealed class UserVariableBase(string idVariable, string? value) : IComparable<UserVariableBase>
{
    private string idVariable = idVariable;

    public string? value { get; set; } = value;

    public Guid IdVariable
    {
        get => Guid.Parse(idVariable);
        set => idVariable = value.ToString();
    }

    /// <summary>Reads the store's text, which is also the text of a backup.</summary>
    /// <exception cref="JsonException">The text is not a list of values with well-formed ids.</exception>
    public static List<UserVariableBase> ParseList(string json) =>
        [.. (JsonSerializer.Deserialize(json, StoreJson.Default.StoredArray) ?? []).Select(FromStored)];

    public static string ToJson(IEnumerable<UserVariableBase> values) =>
        JsonSerializer.Serialize(
            [.. values.Select(each => new Stored(each.value, each.IdVariable.ToString()))],
            StoreJson.Default.StoredArray
        );

    public int CompareTo(UserVariableBase? other) => string.CompareOrdinal(idVariable, other?.idVariable);

    private static UserVariableBase FromStored(Stored? stored) =>
        Guid.TryParse(stored?.IdVariable, out var id)
            ? new(id.ToString(), stored.value)
            : throw new JsonException($"'{stored?.IdVariable}' is not a variable id.");

    internal sealed record Stored(string? value, string? IdVariable);
}
