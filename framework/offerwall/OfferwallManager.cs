/*
 * Runs the offerwall from connection to payout. OnStart begins a routine that registers this
 * object as the service's listener, waits for the player's age and only then connects. From there
 * the service drives the code through its listener callbacks: a connection sets the age tags,
 * loaded content is shown at once, and earnings are added to Unclaimed and announced by event.
 * Unclaimed falls again only through Spend, which whoever pays the player calls with the amount
 * paid.
 */
namespace Pellowick.Framework;

/// <summary>Connects to the offerwall once the player's age is known, and reports what is earned there. Only the first hub's copy runs.</summary>
public sealed class OfferwallManager : Published<OfferwallManager>, IOfferwallListener
{
    private IOfferwallPlacement? offerwallPlacement;
    private bool videoCompleted;

    public event Action<int>? onOfferwallCreditAvaible;

    /// <summary>The offers have been loaded, or have failed to.</summary>
    public event Action? onOfferwallLoadedS;

    public string placement_name { get; init; } = "offerwall_Android";

    /// <summary>Reported and not yet spent. Reports can come during a boot, while no view is there to hear them.</summary>
    public int Unclaimed { get; private set; }

    private static IOfferwall Service => Services.Offerwall;

    public static void SetTags()
    {
        // Adding one tag and removing its opposite keeps the two exclusive when the answer changes
        // between calls. The choice follows CCPA.isMinor, so a player of 30 who has opted out is
        // tagged "Minor".
        var (fitting, other) = CCPA.isMinor() ? ("Minor", "Adult") : ("Adult", "Minor");
        Service.Tags.Add(fitting);
        Service.Tags.Remove(other);
    }

    public void ShowOfferwall()
    {
        Log.Info("Show offerwall");
        // The placement is created once and reused. A null result is not kept, so the next call
        // tries again.
        offerwallPlacement ??= Service.CreatePlacement(placement_name);
        if (offerwallPlacement is null)
            Log.Info("CANT CONNECT TO OFFERWALL");
        else
            offerwallPlacement.RequestContent();
    }

    public void Spend(int amount)
    {
        // Stops at zero: spending 80 with 50 unclaimed leaves 0, while the service is still told
        // 80.
        Unclaimed = Math.Max(0, Unclaimed - amount);
        Service.Spend(amount);
    }

    void IOfferwallListener.OnConnected()
    {
        Log.Info("Connect Success");
        Service.RequestBalance();
        SetTags();
    }

    void IOfferwallListener.OnConnectFailed(int code, string message) =>
        Log.Warning($"The offerwall cannot connect: {code} {message}");

    void IOfferwallListener.OnContentLoaded(IOfferwallPlacement placement)
    {
        Log.Info($"{placement.Name} has {(placement.HasContent ? "" : "no ")}offers");
        // Content is shown only for the placement this object asked for, and only when it holds
        // offers.
        if (!placement.HasContent || placement.Name != placement_name)
            return;
        onOfferwallLoadedS?.Invoke();
        placement.ShowContent();
    }

    void IOfferwallListener.OnContentFailed(IOfferwallPlacement placement, string error)
    {
        Log.Warning($"The offers of {placement.Name} cannot be loaded: {error}");
        if (placement.Name == placement_name)
            onOfferwallLoadedS?.Invoke();
    }

    void IOfferwallListener.OnContentDismissed(IOfferwallPlacement placement)
    {
        Log.Info($"{placement.Name} was dismissed");
        // Depends on the latest OnVideo report, which stays in force until another one replaces
        // it.
        if (videoCompleted)
            Service.RequestBalance();
    }

    void IOfferwallListener.OnVideo(bool completed) => videoCompleted = completed;

    void IOfferwallListener.OnBalance(int balance)
    {
        Log.Info($"Offerwall balance: {balance}");
        Services.Preferences.SetInt("currentEarnedCurrencyBalance", balance);
    }

    void IOfferwallListener.OnEarned(int amount)
    {
        Log.Info($"Earned on the offerwall: {amount}");
        // The total grows before the event is raised, so a handler that reads Unclaimed already
        // sees this amount. A negative report leaves the total alone but is passed on to handlers
        // unchanged.
        Unclaimed += Math.Max(0, amount);
        onOfferwallCreditAvaible?.Invoke(amount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = instance == this;
    }

    protected override void OnStart() => StartRoutine(Connect());

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Service.RequestBalance();
    }

    private IEnumerable<Wait> Connect()
    {
        yield return Wait.Frame;
        // Listening starts before the wait for the age, so a report that arrives while the age
        // gate is open is still counted.
        Service.Listener = this;
        yield return Wait.For(PlayerAge.WaitForAnswer());
        // Tags depend on the age, and an unanswered one would count as adult, hence the wait
        // above. A service that is already connected is only tagged here; otherwise OnConnected
        // does it once Connect succeeds.
        if (Service.IsConnected)
            SetTags();
        else
            Service.Connect(Services.Settings.OfferwallKey);
    }
}
