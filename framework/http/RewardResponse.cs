namespace Pellowick.Framework;

/// <summary>What the rewards-code service answers.</summary>
/// <param name="reply">The text to show to the player.</param>
/// <param name="bundles">Null when the answer has no such member.</param>
public sealed record RewardResponse(
    int success,
    string? reply,
    string? message,
    string? game,
    RewardResponseData[]? bundles
);
