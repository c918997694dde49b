namespace Pellowick.Framework;

/// <summary>Carries out HTTP requests off the main thread. A failure is a result, never an exception.</summary>
public static class HttpTransfer
{
    private const int MaxAnswerBytes = 32 * 1024 * 1024;

    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MaxAnswerBytes };

    private static int underWay;

    /// <summary>How many transfers have not ended yet.</summary>
    public static int UnderWay => Volatile.Read(ref underWay);

    /// <summary>A routine waits for the task's completion and then reads its result.</summary>
    public static Task<FinishedRequest> Start(HttpMethod method, string url, HttpContent? body = null)
    {
        Interlocked.Increment(ref underWay);
        var transfer = Task.Run(() => Send(method, url, body));
        transfer.ContinueWith(_ => Interlocked.Decrement(ref underWay), TaskScheduler.Default);
        return transfer;
    }

    private static async Task<FinishedRequest> Send(HttpMethod method, string url, HttpContent? body)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new(url, RequestResult.ConnectionError, "Not an HTTP address", []);

        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = body };
            using var response = await Client.SendAsync(request);
            var data = await response.Content.ReadAsByteArrayAsync();
            return response.IsSuccessStatusCode
                ? new(url, RequestResult.Success, null, data)
                : new(
                    url,
                    RequestResult.ProtocolError,
                    $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                    data
                );
        }
        catch (Exception e)
        {
            // A hostile redirect alone can raise half a dozen kinds, and none of them may reach a frame.
            return new(url, ResultOf(e), e.Message, []);
        }
    }

    private static RequestResult ResultOf(Exception failure) =>
        failure
            is HttpRequestException
            {
                HttpRequestError: HttpRequestError.InvalidResponse
                    or HttpRequestError.ConfigurationLimitExceeded
            }
            ? RequestResult.DataProcessingError
            : RequestResult.ConnectionError;
}
