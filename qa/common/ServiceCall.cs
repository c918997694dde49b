namespace Pellowick.Qa;

/// <summary>Sends the QA tools' requests. To a service without an address nothing is sent, and the request fails at once.</summary>
internal static class ServiceCall
{
    public static void Get(
        string? service,
        string path,
        OrderedDictionary<string, string> query,
        Action<FinishedRequest> onReply
    ) => Send(service, onReply, http => http.HTTPGET(service + path, query, onReply));

    public static void Post(string? service, string path, FieldForm form, Action<FinishedRequest> onReply) =>
        Send(service, onReply, http => http.HTTPPOST(service + path, form, onReply));

    /// <summary>A path under a configured address; null while the address is empty.</summary>
    public static string? Under(string address, string path) =>
        address == "" ? null : address.TrimEnd('/') + path;

    private static void Send(string? service, Action<FinishedRequest> onReply, Action<HttpRequestCore> send)
    {
        if (service is not null && HttpRequestCore.Instance is { } http)
            send(http);
        else
            onReply(new FinishedRequest("", RequestResult.ConnectionError, "No service is set", []));
    }
}
