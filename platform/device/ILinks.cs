namespace Pellowick.Platform;

/// <summary>Hands web and mail links to the player's own programs.</summary>
public interface ILinks
{
    /// <summary>False when nothing was opened: an empty address, another kind of link, or no program for it.</summary>
    bool Open(string address);

    /// <summary>Addresses can come from services, so they must never name a local file or program.</summary>
    static bool IsWebOrMail(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";
}
