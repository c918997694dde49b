namespace Pellowick.Framework;

/// <summary>Hears that the rewards-code service has accepted a code.</summary>
public delegate void OnRewardResponse(RewardResponse response);
