using Microsoft.AspNetCore.Http;

namespace Pellowick.Tools;

/// <summary>What the two code services share: they take forms and answer in JSON.</summary>
internal static class JsonReplies
{
    public static IResult Of<T>(T reply) => Results.Text(QaJson.Write(reply), "application/json");

    /// <summary>Reads a field by its name: the first of several, and empty when there is none.</summary>
    public static async Task<Func<string, string>> FormOf(HttpRequest request)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        return name => form[name].FirstOrDefault() ?? "";
    }
}
