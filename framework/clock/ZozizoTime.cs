using System.Net.Sockets;

namespace Pellowick.Framework;

/// <summary>The trusted clock: a simulated time, or else the network's, or else the device's.</summary>
public static class ZozizoTime
{
    private const float SecondsBetweenTries = 1f;
    private static readonly TimeSpan DayTurnsAt = TimeSpan.FromHours(8);

    private static DateTime? simulatedZozizoTime;
    private static DateTime cachedTime;
    private static float tryInitTimer;
    private static int failNum;
    private static object? runningFetch;

    static ZozizoTime() =>
        Statics.OnNewGame(() =>
        {
            simulatedZozizoTime = null;
            isInitialized = false;
            tryInitTimer = 0;
            failNum = 0;
            runningFetch = null;
        });

    /// <summary>Whether a network time has been fetched.</summary>
    public static bool isInitialized { get; private set; }

    public static DateTime Now => simulatedZozizoTime ?? Unsimulated;

    /// <summary>Days since 30 December 1899, whatever time is simulated.</summary>
    public static int Today => DayNumber(Unsimulated);

    /// <summary>The number of a day that turns at 08:00.</summary>
    public static int Day => DayNumber(Now) - (Now.TimeOfDay < DayTurnsAt ? 1 : 0);

    private static DateTime Unsimulated => isInitialized ? cachedTime : Clock.Now;

    public static void SetSimulatedTime(DateTime simTime) => simulatedZozizoTime = simTime;

    /// <summary>Starts one fetch in the background, unless one is running or no server is set.</summary>
    public static void Init()
    {
        var server = NextServer();
        if (server == "" || runningFetch is not null)
            return;

        var fetch = runningFetch = new object();
        Task.Run(() =>
        {
            try
            {
                var milliseconds = NtpClient.NetTime(server);
                Finish(() => OnFetched(server, milliseconds));
            }
            catch (SocketException e)
            {
                Finish(() => OnFailed(server, e));
            }
        });

        void Finish(Action publish) =>
            MainThread.Post(() =>
            {
                if (runningFetch != fetch)
                    return;
                runningFetch = null;
                publish();
            });
    }

    /// <summary>Carries the fetched time forward by a frame; without one, tries to fetch it once a second.</summary>
    public static void UpdateCache()
    {
        if (isInitialized)
        {
            cachedTime = cachedTime.AddSeconds(Time.Delta);
            return;
        }

        tryInitTimer += Time.Delta;
        if (tryInitTimer <= SecondsBetweenTries)
            return;
        tryInitTimer -= SecondsBetweenTries;
        Init();
    }

    private static int DayNumber(DateTime time) => (int)time.Date.ToOADate();

    /// <summary>Every failure switches servers; where only one is set, that one is asked.</summary>
    private static string NextServer()
    {
        var (first, second) = (Services.Settings.FirstTimeServer, Services.Settings.SecondTimeServer);
        var (due, other) = int.IsOddInteger(failNum) ? (first, second) : (second, first);
        return due == "" ? other : due;
    }

    private static void OnFetched(string server, long milliseconds)
    {
        Log.Info($"Time pulled from {server}");
        Log.Info("Time pulled from the internet!");
        var utc = NtpClient.Epoch.AddTicks(milliseconds * TimeSpan.TicksPerMillisecond);
        cachedTime = TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Provider.LocalTimeZone);
        isInitialized = true;
    }

    private static void OnFailed(string server, SocketException error)
    {
        Log.Info($"Could not get {server} time");
        Log.Info($"{error.ErrorCode}");
        failNum++;
        isInitialized = false;
    }
}
