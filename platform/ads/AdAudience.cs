namespace Pellowick.Platform;

/// <summary>What the ad service may know and do about the player.</summary>
/// <param name="UserId">Null for a player who must stay anonymous.</param>
public sealed record AdAudience(bool Consent, string? UserId, IReadOnlyDictionary<string, string> Metadata);
