/*
 * Answers a posted reward code from a fixed table, with Map binding the route to Claim. It keeps
 * no record of claims, so a code gets the same reply each time.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Pellowick.Tools;

/// <summary>Answers the codes that are meant for players. It is the game that lets each work only once.</summary>
internal sealed class RewardsService : ILocalService
{
    private static readonly Dictionary<string, RewardResponseData> Bundles = new()
    {
        ["grownup"] = new("You are 30 now", 30, "AGEGATE", "Age"),
        ["youngster"] = new("You are 10 now", 10, "AGEGATE", "Age"),
    };

    public string Setting => "rewardsService";

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost(HttpPasswordRequest.RewardsPath, Claim);

    private static async Task<IResult> Claim(HttpRequest request)
    {
        var field = await JsonReplies.FormOf(request);
        // The form reader has already decoded the field once; this undoes a second layer of
        // percent escapes. A missing field reads as "" and gets the reply for an unknown code, as
        // does a code in other capitals.
        return JsonReplies.Of(
            Bundles.GetValueOrDefault(Uri.UnescapeDataString(field("reward"))) is { } bundle
                ? new RewardResponse(1, bundle.reply, null, AppFacts.ProductName, [bundle])
                : new RewardResponse(0, null, "Unknown code", null, null)
        );
    }
}
