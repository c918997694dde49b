using System.Globalization;
using System.Net.Http.Headers;

namespace Pellowick.Framework;

public sealed partial class CrossPromoManager
{
    public const string PlayPrefsJsonKey = "CrossPromoManager.configData";
    public const string PlayPrefsTimeKey = "CrossPromoManager.configTimeStamp";
    public const string PlayPrefsAgeGroupKey = "CrossPromoManager.configAgeGroup";

    private CrossPromoCurrentApplication? _appConfig;
    private string _cdnUrl = "";
    private AgeGroup _ageGroup;

    public enum AgeGroup
    {
        Unknown = 0,
        Kid = 1,
        Adult = 2,
    }

    /// <summary>The seconds for which a stored configuration is used.</summary>
    public int configCacheTime { get; init; } = 3600;

    private static string GraphApi => Services.Settings.CrossPromoService.TrimEnd('/') + "/graphql";

    private static IPreferences Preferences => Services.Preferences;

    private static long UnixNow => Clock.Provider.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Drops a configuration that was meant for another audience, then loads the right one.</summary>
    public void UpdateAgeGroup()
    {
        _ageGroup = CCPA.isMinor() ? AgeGroup.Kid : AgeGroup.Adult;
        var group = _ageGroup.ToString();
        Log.Info($"[CrossPromo] defined age group: {group}");
        if (Preferences.GetString(PlayPrefsAgeGroupKey, group) is var old && old != group)
        {
            Log.Info($"[CrossPromo] Age group has changed from '{old}' to '{group}', resetting config cache");
            Preferences.DeleteKey(PlayPrefsJsonKey);
            Preferences.DeleteKey(PlayPrefsTimeKey);
        }
        Preferences.SetString(PlayPrefsAgeGroupKey, group);
        Preferences.Flush();

        if (FreshCache() is { } cached)
            Activate(cached);
        else
            StartRoutine(RequestConfig());
    }

    private static long? StoredTime(string key) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    private static void StoreNow(string key) =>
        Preferences.SetString(key, UnixNow.ToString(CultureInfo.InvariantCulture));

    private static string? StoreId()
    {
        var ids = CrossPromoID.Load();
        if (ids is null)
            Log.Error(
                "CrossPromoID not found in Resources/CrossPromo. Please create one using the Quillmarsh/CrossPromo/Create Cross Promo ID menu"
            );
        if (!string.IsNullOrEmpty(ids?.googleId))
            return ids.googleId;
        Log.Error("[CrossPromo] Store id isn't set. Cross Promo will not work.");
        return null;
    }

    private CrossPromoData? FreshCache()
    {
        if (
            StoredTime(PlayPrefsTimeKey) is not { } storedAt
            || CrossPromoData.Parse(Preferences.GetString(PlayPrefsJsonKey)) is not { } cached
        )
        {
            Log.Info("[CrossPromo] Config is empty, requesting new");
            return null;
        }

        // A negative age is a clock that went back, which would otherwise keep this copy until it caught up.
        var age = UnixNow - storedAt;
        if (age < 0 || age >= configCacheTime)
        {
            Log.Info($"Config is: {age} seconds old, requesting new");
            return null;
        }
        Log.Info($"[CrossPromo] Using existent config file from {storedAt} as its only {age} seconds old");
        return cached;
    }

    private StringContent Query(string storeId) =>
        new(
            $$"""{"query": "query { application(googleId: \"{{storeId}}\", ageCategory: \"{{_ageGroup.ToString().ToLowerInvariant()}}\") """
                + """{ id name googleId spacingLength crossSale { id name googleId media { filename imageSize enabled } """
                + """weight clickUrl impressionUrl} }, cdnUrl } "}""",
            new MediaTypeHeaderValue("application/json", "UTF-8")
        );

    private IEnumerable<Wait> RequestConfig()
    {
        if (StoreId() is not { } storeId)
            yield break;
        var transfer = HttpTransfer.Start(HttpMethod.Post, GraphApi, Query(storeId));
        yield return Wait.Until(() => transfer.IsCompleted);

        var reply = transfer.Result;
        if (!reply.Succeeded)
        {
            Log.Error($"[CrossPromo] API Error: {reply.Error}");
            yield break;
        }
        Log.Info($"[CrossPromo] Config json from API: {reply.Text}");

        // A reply that holds nothing must not push out a configuration that does.
        if (CrossPromoData.Parse(reply.Text) is not { data.application: not null } config)
            yield break;
        Preferences.SetString(PlayPrefsJsonKey, reply.Text);
        StoreNow(PlayPrefsTimeKey);
        Preferences.Flush();
        Activate(config);
    }

    private void Activate(CrossPromoData reply)
    {
        if (reply.data?.application is not { } application)
            return;
        (_appConfig, _cdnUrl) = (application.Vetted(), reply.data.cdnUrl ?? "");
        Log.Info($"[CrossPromo] Activating config with {_appConfig.crossSale.Count} cross apps");
        PromoPictures.KeepOnly(_appConfig.crossSale);
        foreach (var size in PreparedSizes)
            StartRoutine(Prepare(size));
    }
}
