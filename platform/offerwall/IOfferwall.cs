namespace Pellowick.Platform;

/// <summary>The service that pays a currency of its own for advertisers' offers.</summary>
public interface IOfferwall
{
    /// <summary>Hears every report, on the main thread.</summary>
    IOfferwallListener? Listener { get; set; }

    bool IsConnected { get; }

    /// <summary>What the service knows the player as.</summary>
    ISet<string> Tags { get; }

    void Connect(string key);

    /// <summary>Null when the service cannot be reached.</summary>
    IOfferwallPlacement? CreatePlacement(string name);

    void RequestBalance();

    void Spend(int amount);
}
