namespace Pellowick.Framework;

/// <summary>Opens a page in the player's browser.</summary>
public static class GoToWebsite
{
    /// <summary>Anything but an http or https address opens nothing.</summary>
    public static void Go_to_website(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Services.Links.Open(url);
    }
}
