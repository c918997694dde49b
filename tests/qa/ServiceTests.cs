/*
 * Exercises the cheats client against a local server that gives one canned reply. A test that
 * expects traffic starts the server, makes a single call, waits for its effect and then reads the
 * recorded request, the toasts or the stored snapshots. The calls work through static state in
 * Services and CheatsManager, so preferences, device and listeners have to be set before the call
 * under test.
 */
using Pellowick.Framework.Tests;

namespace Pellowick.Qa.Tests;

public sealed class ServiceTests : QaTest
{
    /// <summary>
    /// In the first row the word before the first space becomes the lower-case code, and the rest
    /// loses the spaces around its commas: "a , b,c" ends as a,b,c, escaped to a%2Cb%2Cc. The
    /// second row has no parameters, so the params pair is absent.
    /// </summary>
    [Theory]
    [InlineData("Gold  a , b,c ", 0, "gold?bundleName=b&version=1.0.0&lrc=0&params=a%2Cb%2Cc")]
    [InlineData("a/b?c", 1, "a%2Fb%3Fc?dui=device&bundleName=b&version=1.0.0&lrc=0")]
    public void A_code_stays_in_its_path_segment_and_brings_only_the_pairs_that_apply(
        string typed,
        int enrolled,
        string tail
    )
    {
        using var server = CheatsServiceAnswering("{}");
        (Services.Settings.PackageId, Services.Device) = ("b", new FixedDevice { Identifier = "device" });
        // With 0 the dui pair is left out; with 1 it leads the query.
        Services.Preferences.SetInt("dUIToServer", enrolled);

        HttpPasswordRequest.RedeemCheat(typed);
        // Single would throw on an empty collection, so the request must have arrived first.
        WaitForReply(() => !server.Requests.IsEmpty);

        Assert.EndsWith($"/api/v2/cheats/game/redeem/{tail} HTTP/1.1", server.Requests.Single().Line);
    }

    [Theory]
    [InlineData("""{"success":1,"message":"Hello"}""", true, "SubscribeMe: Hello")]
    [InlineData("""{"success":0,"message":"Who?"}""", false, "SubscribeMe: Not subscribed (Who?)")]
    [InlineData("<html>", false, "SubscribeMe: Not subscribed (The reply cannot be read)")]
    public void Only_a_clear_yes_enrols_the_device(string reply, bool enrolled, string toast)
    {
        using var server = CheatsServiceAnswering(reply);

        RirazuruzevuzuDovivu.SubscribeUser("NELL");
        WaitForReply(() => Toasts.Count > 0);

        Assert.Contains("mailAddress=nell%40example.org", server.Requests.Single().Body);
        Assert.Equal((enrolled, toast), (CheatsManager.IsEnrolled, Toasts.Single()));
    }

    [Fact]
    public void Bad_addresses_and_keys_are_refused_without_a_request()
    {
        // Toasts are compared without a wait, so each refusal has to be reported before its call
        // returns.
        RirazuruzevuzuDovivu.SubscribeUser("a..b");
        RirazuruzevuzuDovivu.VerifyUser("12345");
        RirazuruzevuzuDovivu.DownloadSnapshot("12 456");

        Assert.Equal(
            [
                "SubscribeMe: Not subscribed (Invalid email address: a..b@example.org)",
                "VerifyUser - Invalid key: 12345",
                "DownloadSnapshot - Invalid key: 12 456",
            ],
            Toasts
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"success":1}""")]
    [InlineData("""{"success":1,"bundle":{"creationTime":"2024-03-05","json":"not a store"}}""")]
    [InlineData("""{"success":1,"bundle":{"creationTime":"../../x","json":"[]"}}""")]
    public void A_download_that_brings_no_snapshot_reports_its_failure_and_stores_nothing(string reply)
    {
        using var server = CheatsServiceAnswering(reply);
        // A locked device makes no snapshots, so without this the empty store below would prove
        // little.
        Unlock();
        var failed = false;
        CheatsManager.OnDownloadSetFail.AddListener(() => failed = true);

        CheatsManager.DownloadSnapshot("100000");
        WaitForReply(() => failed);

        Assert.Empty(CheatsManager.GetAllSnapShots());
        Assert.Empty(Directory.GetFiles(SnapshotFiles.Folder));
    }

    [Fact]
    public void An_upload_sends_the_version_twice_and_fails_on_an_empty_reply()
    {
        using var server = CheatsServiceAnswering("");
        Unlock();
        var failed = false;
        CheatsManager.OnUploadSetFail.AddListener(() => failed = true);

        CheatsManager.UploadSnapshot(CheatsManager.MakeSnapshot(CheatsManager.SnapShotDB.TypeSH.demand)!);
        WaitForReply(() => failed);

        // The comparison keeps order and duplicates, so it pins one version on each side of
        // bundleName.
        Assert.Equal(
            [
                "json",
                "name",
                "description",
                "deviceUniqueIdentifier",
                "version",
                "bundleName",
                "version",
                "creationTime",
            ],
            server.Requests.Single().Body.Split('&').Select(pair => pair.Split('=')[0])
        );
    }

    [Fact]
    public void Setting_up_again_adds_no_second_button_or_routine()
    {
        Services.Preferences.SetString(CheatsManager.MenuKey, Services.Device.Identifier);
        SnapshotPreferences.TimeToSnapshot = 10;
        Unlock();

        Manager.Init();
        Manager.Init();
        // At an interval of 10, one routine accounts for three snapshots in 25 seconds; a second
        // one would raise the count.
        Seconds(25);

        Assert.Single(Manager.MenuToShow.Children);
        Assert.Equal(3, CheatsManager.GetSnapshotsCount());
    }
}
