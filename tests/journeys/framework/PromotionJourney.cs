/*
 * Checks that the cross promotion appears on every third start and never holds up the boot when
 * its service is absent or silent. LaunchAgainst points the game at an address and presets the
 * session counter. A local server records the requests it answers in a queue, which the test polls
 * while the game runs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Pellowick.Journeys;

public sealed class PromotionJourney : Journey
{
    [Fact]
    public void EveryThirdStartShowsAPromotionFromTheLocalService()
    {
        // A concurrent queue, since the server may add lines while the test is counting them.
        var served = new ConcurrentQueue<string>();
        using var server = new LocalServer(served: served.Enqueue);
        LaunchAgainst(server.Address, start: 1);

        var promoted = new List<int>();
        for (var start = 1; start <= 6; start++)
        {
            Game.WaitForServer(() => CrossPromoManager.Instance is { IsPrepared: true });
            if (Game.TryWaitUntil(() => Game.Sees("PromoPicture"), seconds: 4))
            {
                promoted.Add(start);
                // The request travels outside the game's own clock, so the test waits until the
                // impressions served equal the promotions seen so far.
                Game.WaitForServer(() =>
                    served.Count("GET /promotion/impression 200".Equals) == promoted.Count
                );
                Game.Tap("PromoGo");
                Game.Tap("ClosePromo");
            }
            Game.WaitForMainScene();
            Game.Restart();
        }

        Assert.Equal([3, 6], promoted);
        Assert.Equal([$"{server.Address}/promotion/click"], Game.Links.Opened.Distinct());
        // One query for six starts: the promotion data must outlive a restart instead of being
        // fetched again.
        Assert.Single(served, "POST /graphql 200");
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1")]
    [InlineData("not an address")]
    public void WithoutAServiceTheThirdStartGoesStraightOn(string address)
    {
        LaunchAgainst(address, start: 3);
        Game.WaitForMainScene();
        // The counter was preset to 3, and the boot adds one.
        Assert.Equal(4, Services.Preferences.GetInt("MySessions"));
    }

    [Fact]
    public void AServiceThatNeverAnswersDoesNotHoldTheBootUp()
    {
        // Port 0 lets the system pick a free port. Connections queue up but are never accepted, so
        // the client gets no answer.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        LaunchAgainst($"http://{silent.LocalEndpoint}", start: 3);

        // Proves that the game did try to connect; otherwise the boot could pass without meeting
        // the silent service.
        Game.WaitForServer(silent.Pending);
        Game.WaitForMainScene();
    }

    private void LaunchAgainst(string address, int start)
    {
        Options = Options with
        {
            FromSplash = true,
            Settings = settings => settings.CrossPromoService = address,
            Preferences = preferences =>
            {
                preferences.SetInt("TutorialFinished", 1);
                preferences.SetInt("MySessions", start);
            },
        };
        Launch(_ => { });
    }
}
