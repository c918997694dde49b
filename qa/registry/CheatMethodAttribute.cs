namespace Pellowick.Qa;

/// <summary>Gives a cheat method the GUID by which codes call it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatMethodAttribute(string guid, string description, bool isInternal) : Attribute
{
    public string GUID => guid;

    public string Description => description;

    public bool IsInternal => isInternal;
}
