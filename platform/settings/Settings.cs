namespace Pellowick.Platform;

/// <summary>Service addresses, keys and links. An empty address switches its service off.</summary>
public sealed class Settings
{
    public string CrossPromoService { get; set; } = "";

    public string RewardsService { get; set; } = "";

    public string CheatsService { get; set; } = "";

    /// <summary>The code that, once the cheats service has accepted it, unlocks the snapshots.</summary>
    public string CheatsUnlockWord { get; set; } = "";

    /// <summary>Completes a tester's mail address that is given without one.</summary>
    public string StudioMailDomain { get; set; } = "";

    /// <summary>Shows the developers' panel, which can rewrite the save.</summary>
    public bool DebugPanel { get; set; }

    /// <summary>An NTP server, as "host" or "host:port".</summary>
    public string FirstTimeServer { get; set; } = "";

    public string SecondTimeServer { get; set; } = "";

    public string AdsAppKeyAndroid { get; set; } = "";

    /// <summary>The ad service's key everywhere but on Android.</summary>
    public string AdsAppKey { get; set; } = "";

    /// <summary>What revenue reports call the ad service.</summary>
    public string AdsPlatformName { get; set; } = "";

    public string OfferwallKey { get; set; } = "";

    public string PrivacyPolicyLink { get; set; } = "";

    public string TermsOfServiceLink { get; set; } = "";

    /// <summary>An app's page in the store, up to where its package id follows.</summary>
    public string StorePageLink { get; set; } = "";

    /// <summary>The host of the store's web pages, where the game can be reviewed.</summary>
    public string StoreHost { get; set; } = "";

    /// <summary>The game's own id in the store.</summary>
    public string PackageId { get; set; } = "";

    /// <summary>The reversed domain name that product ids begin with.</summary>
    public string StorePrefix { get; set; } = "";

    public string facebookURL { get; set; } = "";
    public string redditURL { get; set; } = "";
    public string youtubeURL { get; set; } = "";
    public string discordURL { get; set; } = "";

    /// <summary>Sixteen characters each. A transfer code opens only where they are the same as where it was made.</summary>
    public string TransferKey { get; set; } = "";
    public string TransferIV { get; set; } = "";

    /// <summary>Open the codes of older versions.</summary>
    public string LegacyTransferKey { get; set; } = "";
    public string LegacyTransferIV { get; set; } = "";

    public string SupportMail { get; set; } = "";

    public string SupportMailForMinors { get; set; } = "";
}
