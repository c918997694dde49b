namespace Pellowick.Framework;

/// <summary>
/// Sends requests and hands each to its callback on the main thread, whatever the outcome. Without a callback
/// nothing is sent; once this object is hidden or destroyed, no callback runs.
/// </summary>
public sealed class HttpRequestCore : Component
{
    private static HttpRequestCore? instance;

    /// <summary>Null while the loaded scenes hold none.</summary>
    public static HttpRequestCore? Instance =>
        instance = instance.Alive() ?? SceneLookup.FirstShown<HttpRequestCore>();

    /// <summary>The escaped query with its "?", or nothing when there are no parameters.</summary>
    public static string ProcessParameters(IReadOnlyDictionary<string, string>? parameters) =>
        parameters is not { Count: > 0 }
            ? ""
            : "?"
                + string.Join(
                    '&',
                    parameters.Select(pair =>
                        $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"
                    )
                );

    public void HTTPGET(string url, Action<FinishedRequest>? callback) => HTTPGET(url, null, callback);

    public void HTTPGET(
        string url,
        IReadOnlyDictionary<string, string>? parameters,
        Action<FinishedRequest>? callback
    ) => Send(HttpMethod.Get, url + ProcessParameters(parameters), null, callback);

    public void HTTPPOST(string url, IEnumerable<FormSection> sections, Action<FinishedRequest>? callback) =>
        Send(HttpMethod.Post, url, Multipart(sections), callback);

    public void HTTPPOST(string url, FieldForm form, Action<FinishedRequest>? callback) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), callback);

    public void HTTPPATCH(string url, IEnumerable<FormSection> sections, Action<FinishedRequest>? callback) =>
        Send(HttpMethod.Patch, url, Multipart(sections), callback);

    public void HTTPPATCH(string url, FieldForm form, Action<FinishedRequest>? callback) =>
        Send(HttpMethod.Patch, url, new FormUrlEncodedContent(form), callback);

    private static MultipartFormDataContent Multipart(IEnumerable<FormSection> sections)
    {
        var content = new MultipartFormDataContent();
        foreach (var (name, data, fileName) in sections)
        {
            if (fileName is null)
                content.Add(new ByteArrayContent(data), name);
            else
                content.Add(new ByteArrayContent(data), name, fileName);
        }
        return content;
    }

    private static IEnumerable<Wait> Transfer(
        HttpMethod method,
        string url,
        HttpContent? body,
        Action<FinishedRequest> callback
    )
    {
        var transfer = HttpTransfer.Start(method, url, body);
        // However quick the answer, the callback never runs inside the caller's own call.
        yield return Wait.Frame;
        yield return Wait.Until(() => transfer.IsCompleted);
        callback(transfer.Result);
    }

    private void Send(HttpMethod method, string url, HttpContent? body, Action<FinishedRequest>? callback)
    {
        if (callback is not null)
            StartRoutine(Transfer(method, url, body, callback));
    }
}
