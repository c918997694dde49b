using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Opens links with the system's opener, which gets the address as one argument and never via a shell.</summary>
internal sealed class SystemLinks : ILinks
{
    public bool Open(string address)
    {
        if (ILinks.IsWebOrMail(address) && SDL_OpenURL(new Uri(address).AbsoluteUri))
            return true;
        Log.Warning($"The link '{address}' was not opened");
        return false;
    }
}
