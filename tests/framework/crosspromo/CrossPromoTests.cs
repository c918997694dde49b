/*
 * Exercises CrossPromoManager from fetching its config to showing pictures, spacing impressions,
 * opening links and clearing out old files. Cache puts a config and its fetch time in the
 * preferences and StoreIcon puts a picture on disk; both must run before Manager or Prepared,
 * because the manager picks them up as it starts. Tests of the service or of downloads point it at
 * a loopback server and wait with PlayUntil, since replies arrive on another thread.
 */
using SkiaSharp;
using static Pellowick.Framework.CrossPromoManager;

namespace Pellowick.Framework.Tests;

public sealed class CrossPromoTests : FrameworkTest
{
    private const string Nowhere = "http://127.0.0.1:1/";

    /// <summary>
    /// Unless a test sets its own server, the service is unreachable, so whatever is shown must
    /// come from the cache.
    /// </summary>
    public CrossPromoTests() => Services.Settings.CrossPromoService = Nowhere;

    private static string Pictures => Path.Combine(Services.DataFolder, "crosspromo");

    private static string IconFile => Path.Combine(Pictures, "frog", "icon.png");

    /// <summary>
    /// Searches the whole data folder, not only the pictures: from crosspromo/frog, the name
    /// ../../icon.png leads to the data folder itself and would be found here.
    /// </summary>
    private static IEnumerable<string> FilesWritten =>
        Directory.GetFiles(Services.DataFolder, "*.png", SearchOption.AllDirectories);

    [Fact]
    public void AMinorAsksAfreshForTheKidsCategory()
    {
        using var server = LoopbackServer.Answering(200, Config());
        Services.Settings.CrossPromoService = server.Url;
        Cache(Config());
        // The cached config is fresh but belongs to the Adult group. At age 12 the group no longer
        // matches, so the manager must ask again instead of using it.
        Services.Preferences.SetString(PlayPrefsAgeGroupKey, "Adult");
        PlayerAge.Years = 12;

        Prepared();

        var (line, body) = Assert.Single(server.Requests);
        Assert.StartsWith("POST /graphql ", line);
        Assert.Equal(
            """{"query": "query { application(googleId: \"example.quillmarsh.pellowick\", ageCategory: \"kid\") { id name googleId spacingLength crossSale { id name googleId media { filename imageSize enabled } weight clickUrl impressionUrl} }, cdnUrl } "}""",
            body
        );
    }

    [Theory]
    [InlineData(3599, true)]
    [InlineData(3600, false)]
    [InlineData(-60, false)]
    public void TheCacheLivesOneHour(int secondsOld, bool isUsed)
    {
        StoreIcon();
        Cache(Config());
        // Moves the clock after caching, so the entry is that many seconds old. It expires at
        // exactly 3600, and one from the future (-60) counts as stale too. With no service to ask,
        // a stale entry leaves nothing to show.
        WallClock.AdjustTime(WallClock.GetUtcNow() + TimeSpan.FromSeconds(secondsOld));

        Assert.Equal(isUsed, Manager().ShowIcon(AdDirection.None));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"data": {"application": 7}}""")]
    [InlineData("""{"data": {"application": {}}}""")]
    [InlineData(
        """{"data": {"application": {"crossSale": [null, {}, {"id": "a", "weight": 1, "media": [null, {}]}]}}}"""
    )]
    public void RubbishFromTheServerShowsNothing(string reply)
    {
        using var server = LoopbackServer.Answering(200, reply);
        Services.Settings.CrossPromoService = server.Url;
        var manager = Manager();
        // Waits for the log line about the reply. Without it, ShowFullscreen could return false
        // merely because nothing had arrived yet.
        PlayUntil(() => Logged.Any(line => line.Contains("Config json")));

        Assert.False(manager.ShowFullscreen());
    }

    /// <summary>
    /// The id and the file name become parts of a path, so a parent step, a separator or a drive
    /// letter must keep the picture from being written. In the verbatim string both backslashes
    /// reach the JSON, where they stand for one.
    /// </summary>
    [Theory]
    [InlineData("frog", "icon.png", 200, true)]
    [InlineData("frog", "icon.png", 404, false)]
    [InlineData("..", "icon.png", 200, false)]
    [InlineData("frog", "../../icon.png", 200, false)]
    [InlineData("frog", @"..\\icon.png", 200, false)]
    [InlineData("C:", "icon.png", 200, false)]
    public void OnlyASuccessfulDownloadWithPlainNamesIsWritten(
        string id,
        string file,
        int status,
        bool isWritten
    )
    {
        // A 404 carries the same body, so only the status tells a failed download from a good one.
        using var content = LoopbackServer.Answering(status, "bytes");
        Cache(Config(id, file, cdn: $"{content.Url}/"));

        Prepared();

        Assert.Equal(isWritten ? [IconFile] : [], FilesWritten);
    }

    [Fact]
    public void AnUndecodablePictureIsNoImpression()
    {
        StoreIcon();
        File.WriteAllText(IconFile, "not a picture");
        Cache(Config());

        // The file is there under the right name but cannot be decoded: nothing is shown, no
        // impression time is stored, and the file is deleted so that it is not taken for a picture
        // again.
        Assert.False(Manager().ShowIcon(AdDirection.None));
        Assert.False(Services.Preferences.HasKey(PlayPrefsLastImpressionTimeKey));
        Assert.Empty(FilesWritten);
    }

    [Fact]
    public void ImpressionsKeepTheirSpacing()
    {
        StoreIcon();
        Cache(Config(spacing: 600));
        var manager = Manager();
        Assert.True(manager.ShowIcon(AdDirection.Top));

        WallClock.Advance(TimeSpan.FromSeconds(599));
        Assert.False(manager.ShowIcon(AdDirection.Top));
        // The refused call also leaves no earlier view on screen.
        Assert.Null(SceneObject.FindShown("View"));

        WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(manager.ShowIcon(AdDirection.Top));

        // A clock set back holds the next one up no longer than the spacing.
        WallClock.AdjustTime(WallClock.GetUtcNow() - TimeSpan.FromDays(2));
        Assert.True(manager.ShowIcon(AdDirection.Top));
        // The call before stored the set-back time, so the spacing counts afresh from there.
        Assert.False(manager.ShowIcon(AdDirection.Top));
    }

    [Theory]
    [InlineData("https://example.com/frog", "https://example.com/frog")]
    [InlineData("", "https://store.example/?id=example.frog")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("mailto:someone@example.com", null)]
    public void AClickOpensOnlyWebLinks(string clickUrl, string? opened)
    {
        // With an empty click link the address is this prefix followed by the config's googleId,
        // example.frog. A null expectation means that no link was opened at all.
        Services.Settings.StorePageLink = "https://store.example/?id=";
        StoreIcon();
        Cache(Config(click: clickUrl));
        Manager().ShowIcon(AdDirection.None);

        SceneManager.All<CrossPromoItem>().Single().GoToGame();

        Assert.Equal(opened, ((MemoryLinks)Services.Links).Opened.SingleOrDefault());
    }

    [Fact]
    public void PicturesThatAreNoLongerNamedAreRemoved()
    {
        StoreIcon();
        // Two kinds of leftovers: an unnamed file in the folder of a named app, and a folder for
        // an app that the config does not mention.
        File.Copy(IconFile, Path.Combine(Pictures, "frog", "old.png"));
        File.Copy(
            IconFile,
            Path.Combine(Directory.CreateDirectory(Path.Combine(Pictures, "newt")).FullName, "icon.png")
        );
        Cache(Config());

        Manager();

        Assert.Equal([IconFile], FilesWritten);
        // The newt folder itself must go, not just the picture in it.
        Assert.Single(Directory.GetDirectories(Pictures));
    }

    [Fact]
    public void TheDrawFollowsTheWeightsAndSkipsInstalledApps()
    {
        Services.InstalledApps = new FixedInstalledApps("owned");
        CrossPromoPromotedApplication[] apps =
        [
            App("owned", int.MaxValue),
            App("often", 3),
            App("never", -5),
            App("seldom", 1),
        ];

        var drawn = new List<string>();
        for (var i = 0; i < 1000; i++)
        {
            WallClock.Advance(TimeSpan.FromMilliseconds(1));
            drawn.Add(ChooseApp(apps, CrossPromoMedia.ImageSize.Icon)!.id);
        }

        Assert.Equal(["often", "seldom"], drawn.Distinct().Order());
        // Weights 3 and 1 give often three quarters of the draws, about 750 in 1000; the range
        // leaves room for chance.
        Assert.InRange(drawn.Count(id => id == "often"), 700, 800);

        static CrossPromoPromotedApplication App(string id, int weight) =>
            new(id, id, id, [new("icon.png", CrossPromoMedia.SizeIcon, true)], weight, null, null);
    }

    /// <summary>
    /// Builds a reply with one app and one enabled icon. The arguments go into the JSON unescaped,
    /// so a caller must pass a backslash already doubled. Doubled braces mark the inserted values,
    /// and single ones belong to the JSON.
    /// </summary>
    private static string Config(
        string id = "frog",
        string file = "icon.png",
        string cdn = Nowhere,
        int spacing = 0,
        string click = ""
    ) =>
        $$"""
            {"data": {"cdnUrl": "{{cdn}}", "application": {"spacingLength": {{spacing}}, "crossSale": [
              {"id": "{{id}}", "googleId": "example.frog", "weight": 1, "clickUrl": "{{click}}",
               "media": [{"filename": "{{file}}", "imageSize": "ICON_128x128", "enabled": true}]}
            ] } } }
            """;

    /// <summary>
    /// Writes a real, decodable PNG where the default config's icon is looked up, so it can be
    /// shown without a download.
    /// </summary>
    private static void StoreIcon()
    {
        using var bitmap = new SKBitmap(2, 2);
        PromoPictures.TryWrite(IconFile, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    private CrossPromoManager Manager()
    {
        var host = Root.Child("CrossPromo");
        return host.Add(
            new CrossPromoManager
            {
                bannerPositionTransform = host,
                iconPositionTransform = host,
                largeBannerPrefab = View,
                popupPrefab = View,
                rectanglePrefab = View,
                fullscreenPrefabLandscape = View,
                fullscreenPrefabPortrait = View,
                iconPrefab = View,
            }
        );

        // The prefab fields hold this method as a delegate, so each use builds a new View with its
        // own image.
        static CrossPromoItem View()
        {
            var view = new SceneObject("View");
            return view.Add(new CrossPromoItem { promoImage = view.Add(new Image()) });
        }
    }

    private void Cache(string config)
    {
        Services.Preferences.SetString(PlayPrefsJsonKey, config);
        // The fetch time is kept as Unix seconds of the test's wall clock, so a test ages the
        // entry by moving the clock afterwards.
        Services.Preferences.SetString(PlayPrefsTimeKey, $"{WallClock.GetUtcNow().ToUnixTimeSeconds()}");
    }

    private void Prepared()
    {
        var manager = Manager();
        // Preparation also has to finish when the service or a download fails; otherwise this wait
        // runs out and the test fails.
        PlayUntil(() => manager.IsPrepared);
    }
}
