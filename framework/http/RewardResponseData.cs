namespace Pellowick.Framework;

/// <summary>One bundle that a code grants.</summary>
public sealed record RewardResponseData(
    string? reply,
    int quantity,
    string? reward_type,
    string? reward_name
);
