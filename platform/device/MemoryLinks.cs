namespace Pellowick.Platform;

/// <summary>Notes the links instead of opening them.</summary>
public sealed class MemoryLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        if (!ILinks.IsWebOrMail(address))
            return false;
        Opened.Add(address);
        return true;
    }
}
