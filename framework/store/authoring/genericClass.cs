namespace Pellowick.Framework;

/// <summary>Wraps a text that already is a record, so that it can be a variable's default as it stands.</summary>
public sealed record genericClass(string value)
{
    public override string ToString() => value;
}
