using System.Text.Json;

namespace Pellowick.Qa;

/// <summary>The base of every cheat class, and the home of the records that a redeemed code arrives in.</summary>
public abstract class CheatDefinition
{
    // The service's own name for the record; C# warns of type names without a capital.
#pragma warning disable CS8981
    /// <summary>What a code does: first the changes to variables, then the calls.</summary>
    public sealed record cheat(
        VedevUzavazazi.SaveManager.OperationOnVariable[]? Variables,
        CheatMethodInvokeInfo?[]? Methods
    );
#pragma warning restore CS8981

    /// <param name="json">A <see cref="cheat"/>, as text.</param>
    public sealed record jsonMSG(string? json);

    public sealed record CheatResponse(jsonMSG? bundle) : CheatsManager.Response;

    public static class CheatResponseParser
    {
        /// <summary>Null for an empty text.</summary>
        /// <exception cref="JsonException">The text is not such a reply.</exception>
        public static CheatResponse? ParseData(string text) => QaJson.Parse<CheatResponse>(text);
    }
}
