namespace Pellowick.Platform;

/// <summary>What the offerwall service reports.</summary>
public interface IOfferwallListener
{
    void OnConnected();

    void OnConnectFailed(int code, string message);

    void OnContentLoaded(IOfferwallPlacement placement);

    void OnContentFailed(IOfferwallPlacement placement, string error);

    void OnContentDismissed(IOfferwallPlacement placement);

    /// <summary>True when an offer's video has ended; false when one starts or fails.</summary>
    void OnVideo(bool completed);

    void OnBalance(int balance);

    /// <summary>Currency that has not been reported before in this run.</summary>
    void OnEarned(int amount);
}
