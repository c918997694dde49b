namespace Pellowick.Framework;

/// <summary>A typed handle on one stored variable. It holds no value of its own.</summary>
public sealed class PersistentVariable<T>(string idVariable, string collection, string name, T? defaultValue)
    : IEquatable<PersistentVariable<T>>
{
    public Guid IdVariable { get; } = Guid.Parse(idVariable);
    public string Collection => collection;
    public string Name => name;

    /// <summary>What <see cref="Value"/> reads while the store does not define the variable.</summary>
    public T? DefaultValue => defaultValue;

    public T? Value
    {
        get => VedevUzavazazi.SaveManager.GetPersistentVariable(IdVariable, defaultValue);
        set => VedevUzavazazi.SaveManager.SetPersistentVariable(IdVariable, value);
    }

    public VariableBase? Body() => VedevUzavazazi.SaveManager.GetPersistentVariableBase(IdVariable);

    public bool Equals(PersistentVariable<T>? other) =>
        other is not null && EqualityComparer<T>.Default.Equals(Value, other.Value);

    /// <summary>Compares with a bare value, not with another handle.</summary>
    public override bool Equals(object? obj) =>
        obj is not null && obj.GetType() == Value?.GetType() && obj.GetHashCode() == GetHashCode();

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public override string? ToString() => Body()?.Value;
}
