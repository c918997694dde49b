/*
 * Sends requests through HttpRequestCore to loopback servers and checks both what the server
 * receives and how each outcome comes back as a FinishedRequest. Answers arrive from another
 * thread while frames are stepped, so tests wait with PlayUntil for the finished list to grow. The
 * last test parses reward answers without any network.
 */
using System.Text.Json;

namespace Pellowick.Framework.Tests;

public sealed class HttpRequestTests : FrameworkTest
{
    private readonly HttpRequestCore http;
    private readonly List<FinishedRequest> finished = [];

    public HttpRequestTests() => http = Root.Child("Http").Add(new HttpRequestCore());

    [Fact]
    public void Queries_and_forms_reach_the_server_escaped()
    {
        using var server = LoopbackServer.Answering(200, "süß");

        // With no callback the request is not sent at all: /never is missing from the lines that
        // the server recorded.
        http.HTTPGET(server.Url + "/never", null);
        http.HTTPGET(
            server.Url + "/get",
            new Dictionary<string, string> { ["a"] = "1", ["b&"] = "x y=" },
            finished.Add
        );
        // Each request is awaited before the next one starts, which fixes the order in which the
        // server records them.
        PlayUntil(() => finished.Count == 1);
        http.HTTPPOST(
            server.Url + "/post",
            new FieldForm { { "uuid", "7" }, { "reward", "a&b" } },
            finished.Add
        );
        PlayUntil(() => finished.Count == 2);
        http.HTTPPATCH(server.Url + "/patch", [new FormSection("note", "hello")], finished.Add);
        PlayUntil(() => finished.Count == 3);

        var asked = server.Requests.ToArray();
        // Names and values are escaped one by one, so the & in a name becomes %26 while the &
        // between the pairs stays.
        Assert.Equal(
            ["GET /get?a=1&b%26=x%20y%3D HTTP/1.1", "POST /post HTTP/1.1", "PATCH /patch HTTP/1.1"],
            asked.Select(each => each.Line)
        );
        Assert.Equal("uuid=7&reward=a%26b", asked[1].Body);
        Assert.Matches(@"name=note\s+hello", asked[2].Body);
        Assert.All(finished, each => Assert.Equal((RequestResult.Success, "süß"), (each.Result, each.Text)));
    }

    /// <summary>
    /// An error status keeps its body. A body cut short of its 99 promised bytes is a connection
    /// error without text, and an answer that is not HTTP is a processing error.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 503 Busy\r\nConnection: close\r\n\r\nlater", RequestResult.ProtocolError, "later")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut", RequestResult.ConnectionError, "")]
    [InlineData("rubbish and more rubbish\r\n\r\n", RequestResult.DataProcessingError, "")]
    public void A_bad_answer_is_a_result(string rawAnswer, RequestResult result, string text)
    {
        using var server = new LoopbackServer(rawAnswer);

        http.HTTPGET(server.Url, finished.Add);
        PlayUntil(() => finished.Count == 1);

        Assert.Equal((result, text), (finished[0].Result, finished[0].Text));
        Assert.NotNull(finished[0].Error);
    }

    /// <summary>
    /// A refused port, an address without a host and a scheme other than the web's must all end as
    /// the same result instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("/api/claimV2/")]
    [InlineData("file:///etc/hostname")]
    public void An_unreachable_address_calls_back_once_and_never_on_a_hidden_component(string url)
    {
        var hidden = Root.Child("Hidden").Add(new HttpRequestCore());
        hidden.HTTPGET(url, finished.Add);
        // Hidden after sending, so the outcome comes in while the component can no longer be
        // called back. Both components share one list, and a single entry proves that only the
        // visible one answered.
        hidden.Object.Hide();
        http.HTTPGET(url, finished.Add);

        PlayUntil(() => finished.Count > 0);
        // Half a second more gives a stray or repeated callback time to show up.
        Play(0.5);

        Assert.Equal(RequestResult.ConnectionError, Assert.Single(finished).Result);
    }

    [Fact]
    public void A_reward_answer_keeps_defaults_for_what_it_leaves_out()
    {
        var granted = RewardResponseParser.ParseData(
            """{"success":1,"bundles":[{"quantity":5,"reward_type":"GEMS"}]}"""
        );

        // The fields that the bundle omits stay null, as does the whole list when the answer has
        // none.
        Assert.Equal([new RewardResponseData(null, 5, "GEMS", null)], granted.bundles!);
        Assert.Null(RewardResponseParser.ParseData("""{"success":0}""").bundles);
        // ThrowsAny also accepts subclasses, which matters because the JSON reader throws a type
        // derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => RewardResponseParser.ParseData("<html>"));
    }
}
