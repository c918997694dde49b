/*
 * Plays the offerwall service locally. Complete marks an offer as done for today, adds its amount
 * to the stored balance and reports through RequestBalance, which stays silent until Connect has
 * been called. The balance outlives the run, while the amount already reported starts at zero with
 * each new object.
 */
namespace Pellowick.Platform;

/// <summary>The desktop's offerwall: pretend offers, each good once a day, and a balance in the preferences.</summary>
public sealed class LocalOfferwall : IOfferwall
{
    /// <summary>Shows the wall, and reports when it has been closed.</summary>
    public delegate void Presenter(Action closed);

    private const string BalanceKey = "LocalOfferwall.balance";

    private int reported;

    /// <summary>Without one, a placement has no content.</summary>
    public Presenter? Present { get; set; }

    public IOfferwallListener? Listener { get; set; }

    public bool IsConnected { get; private set; }

    public ISet<string> Tags { get; } = new HashSet<string>();

    /// <summary>Earned and not yet spent.</summary>
    public static int Balance
    {
        get => Services.Preferences.GetInt(BalanceKey);
        private set => Services.Preferences.SetInt(BalanceKey, value);
    }

    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    /// <summary>
    /// The key holds the day number of the last completion; an offer never completed reads as 0,
    /// which is not today, so it is open.
    /// </summary>
    public static bool IsOpen(string offer) => Services.Preferences.GetInt(DayKey(offer)) != Today;

    public void Complete(string offer, int amount)
    {
        if (!IsOpen(offer))
            return;
        Services.Preferences.SetInt(DayKey(offer), Today);
        Balance += amount;
        RequestBalance();
    }

    public void Connect(string key)
    {
        IsConnected = true;
        Listener?.OnConnected();
    }

    public IOfferwallPlacement? CreatePlacement(string name) =>
        IsConnected ? new Placement(this, name) : null;

    public void RequestBalance()
    {
        if (!IsConnected)
            return;
        var earned = Balance - reported;
        // Updated before the listener is called, so that a request made from inside a report does
        // not announce the same earnings twice. With 30 stored and nothing reported, the first
        // call announces 30 and the next announces none.
        reported = Balance;
        Listener?.OnBalance(Balance);
        if (earned > 0)
            Listener?.OnEarned(earned);
    }

    public void Spend(int amount)
    {
        Balance = Math.Max(0, Balance - amount);
        // Lowered along with the balance, or spending would hide later earnings: after 30 reported
        // and 10 spent, earning 5 gives 25 - 20 = 5.
        reported = Math.Max(0, reported - amount);
    }

    private static string DayKey(string offer) => $"LocalOfferwall.done.{offer}";

    private sealed record Placement(LocalOfferwall Wall, string Name) : IOfferwallPlacement
    {
        public bool HasContent => Wall.Present is not null;

        public void RequestContent() => Wall.Listener?.OnContentLoaded(this);

        public void ShowContent() => Wall.Present?.Invoke(() => Wall.Listener?.OnContentDismissed(this));
    }
}
