namespace Pellowick.Platform;

/// <summary>The app store, which knows what packs cost and takes the payment for them.</summary>
public interface IStore
{
    /// <summary>Asks for these products. The catalogue leaves out those that the store does not know.</summary>
    void Connect(IReadOnlyList<string> productIds, Action<StoreCatalogue> onReady);

    /// <summary>Runs <paramref name="onBought"/> once if the player goes through with it, and otherwise never.</summary>
    void Purchase(string productId, string title, Action onBought);
}
