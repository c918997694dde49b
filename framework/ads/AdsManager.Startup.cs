/*
 * Brings the ad service up and keeps watching for a video. OnStart runs StartService, which waits
 * for the player's age, derives the segment and the audience from it, initializes the service and
 * then stays in WatchReadiness, a loop without an end of its own. A video is announced from that
 * loop or from the service's own report, both through AnnounceVideo.
 */
using System.Text;

namespace Pellowick.Framework;

public sealed partial class AdsManager
{
    private const float SecondsToFirstCheck = 1;
    private const float SecondsBetweenChecks = 5;

    private static string platformAppKey =>
        OperatingSystem.IsAndroid() ? Services.Settings.AdsAppKeyAndroid : Services.Settings.AdsAppKey;

    public static void CreateSegment(string name) =>
        Service.SetSegment(new(name, PlayerAge.Years, Services.Preferences.GetInt("PremiumUser") != 0));

    /// <summary>The device's identifier in another order, without its hyphens: "abcde" gives "acedb".</summary>
    public static string UserIdOf(string deviceIdentifier)
    {
        var left = deviceIdentifier.ToList();
        var id = new StringBuilder();
        // With "abcde", turn 0 takes a, turn 1 takes c from "bcde", turn 2 takes e from "bde",
        // turn 3 wraps to index 1 of "bd" and takes d, and b is left.
        for (var turn = 0; left.Count > 0; turn++)
        {
            var index = turn % left.Count;
            // A hyphen is skipped but still uses up its turn, so it changes the order: "ab-c"
            // gives "abc", while "abc" gives "acb".
            if (left[index] != '-')
                id.Append(left[index]);
            left.RemoveAt(index);
        }
        return id.ToString();
    }

    private static AdAudience AudienceOf(bool isMinor)
    {
        // Written out because the metadata holds strings and bool.ToString would give "True" with
        // a capital.
        var flag = isMinor ? "true" : "false";
        var metadata = new Dictionary<string, string>
        {
            ["max_content_rating"] = "MAX_AD_CONTENT_RATING_T",
            ["is_child_directed"] = flag,
            ["do_not_sell"] = flag,
            ["cache_flag"] = "IMAGE",
        };
        foreach (var (key, child, adult) in Service.NetworkChildSwitches)
            metadata[key] = isMinor ? child : adult;
        return new(!isMinor, isMinor ? null : UserIdOf(Services.Device.Identifier), metadata);
    }

    private IEnumerable<Wait> StartService()
    {
        yield return Wait.Frame;
        yield return Wait.For(PlayerAge.WaitForAnswer());

        // Read only after the wait above, since the segment, the identifier and the metadata all
        // depend on the answer.
        var isMinor = CCPA.isMinor();
        CreateSegment(isMinor ? "minorUsers" : "adultUsers");
        if (!isMinor)
            Services.Preferences.SetString("ADID", "");
        Service.Initialize(platformAppKey, AudienceOf(isMinor));
        Service.ValidateIntegration();
        yield return Wait.For(WatchReadiness());
    }

    private IEnumerable<Wait> WatchReadiness()
    {
        yield return Wait.Seconds(SecondsToFirstCheck);
        Service.ValidateIntegration();
        while (true)
        {
            // Only a change from not ready to ready is announced. AdFinished resets the flag, so a
            // video that is ready after a finished one is announced again at the next check.
            var wasReady = adLastCheckedReady;
            adLastCheckedReady = adReady;
            if (adLastCheckedReady && !wasReady)
                AnnounceVideo();
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private void AnnounceVideo()
    {
        Log.Info("AdAvailable");
        onAdAvaible?.Invoke(true);
    }
}
