namespace Pellowick.Platform;

/// <summary>Service addresses, keys and links. An empty address switches its service off.</summary>
public sealed class Settings
{
    public string CrossPromoService { get; set; } = "";

    public string RewardsService { get; set; } = "";

    public string CheatsService { get; set; } = "";

    /// <summary>An NTP server, as "host" or "host:port".</summary>
    public string FirstTimeServer { get; set; } = "";

    public string SecondTimeServer { get; set; } = "";
}
