/*
 * Holds the replaceable services for ads, attribution and the like. Those that write a log are
 * built by their getters on first read, unless a host has set its own; the others exist from the
 * start.
 */
namespace Pellowick.Platform;

// What a phone's services would do. Each stand-in is made on first use, when the data folder for its log is known.
public static partial class Services
{
    private static IAdMediation? ads;
    private static IAttribution? attribution;
    private static IReminders? reminders;
    private static IGameService? gameService;

    public static IAdMediation Ads
    {
        // LogOf fixes the log's path when it first makes it, so reading this before DataFolder is
        // set keeps the log in memory until the next reset.
        get => ads ??= new PlaceholderAds(LogOf("ads"));
        set => ads = value;
    }

    public static IAttribution Attribution
    {
        get => attribution ??= new LocalAttribution(LogOf("attribution"));
        set => attribution = value;
    }

    public static IReminders Reminders
    {
        get => reminders ??= new LocalReminders(LogOf("reminders"));
        set => reminders = value;
    }

    public static IGameService GameService
    {
        get => gameService ??= new LocalGameService(LogOf("game-service"));
        set => gameService = value;
    }

    public static IOfferwall Offerwall { get; set; } = new LocalOfferwall();

    public static IStore Store { get; set; } = new LocalStore();

    public static IConsent Consent { get; set; } = new LocalConsent();

    public static IInstalledApps InstalledApps { get; set; } = new FixedInstalledApps();

    /// <summary>
    /// Reset calls this before it clears Logs and dataFolder, so building the four logged services
    /// here would tie them to the previous game's folder.
    /// </summary>
    private static void ResetStandIns()
    {
        (ads, attribution, reminders, gameService) = (null, null, null, null);
        Offerwall = new LocalOfferwall();
        Store = new LocalStore();
        Consent = new LocalConsent();
        InstalledApps = new FixedInstalledApps();
    }
}
