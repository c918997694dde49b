namespace Pellowick.Framework;

/// <summary>Named texts that are sent URL-encoded, in the order added.</summary>
public sealed class FieldForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string text) => Add(new(name, text));
}
