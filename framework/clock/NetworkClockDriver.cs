namespace Pellowick.Framework;

/// <summary>Keeps <see cref="ZozizoTime"/> on the network's time. It does nothing until a time server is set.</summary>
public sealed class NetworkClockDriver : Published<NetworkClockDriver>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // A second driver would carry the clock forward twice as fast.
        Enabled = instance == this;
    }

    protected override void Update() => ZozizoTime.UpdateCache();

    protected override void OnPause(bool paused)
    {
        // No frames ran in the background, so the fetched time has fallen behind.
        if (!paused)
            ZozizoTime.Init();
    }
}
