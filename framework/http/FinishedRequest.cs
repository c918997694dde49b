using System.Text;

namespace Pellowick.Framework;

/// <summary>A request whose transfer has ended, whatever the outcome.</summary>
/// <param name="Error">Null on success.</param>
/// <param name="Data">The body of the answer, also of an error status; empty when none came.</param>
public sealed record FinishedRequest(string Url, RequestResult Result, string? Error, byte[] Data)
{
    public bool Succeeded => Result == RequestResult.Success;

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');
}
