using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Keeps frames to the target rate, whether or not the display holds them back.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private double lastFrame = Now;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastFrame = Now;

    /// <summary>
    /// Sleeps until a frame is due and returns the seconds to advance by. That is always whole frames, so a
    /// late wake-up does not turn into one frame with no step and another with two.
    /// </summary>
    public double WaitForFrame()
    {
        var period = 1.0 / App.TargetFrameRate;
        var early = lastFrame + period - Now;
        if (early > 0)
            SDL_DelayNS((ulong)(early * NanosecondsPerSecond));
        var elapsed = period * Math.Max(1, Math.Floor((Now - lastFrame) / period));
        lastFrame += elapsed;
        return elapsed;
    }
}
