namespace Pellowick.Qa;

/// <summary>Gives a cheat class the GUID by which codes call it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CheatClassAttribute(string guid, string description) : Attribute
{
    public string GUID => guid;

    public string Description => description;
}
