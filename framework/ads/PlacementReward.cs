namespace Pellowick.Framework;

/// <summary>Where a video ran and what the ad service says it pays. Empty when none ran.</summary>
public sealed record PlacementReward(string PlacementName, string Type, int Amount);
