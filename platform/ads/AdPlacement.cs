namespace Pellowick.Platform;

/// <summary>A place in the game where videos run, and what the ad service says that one pays.</summary>
public sealed record AdPlacement(string Name, string RewardName, int RewardAmount)
{
    /// <summary>The name that the service reports for a placement it has no record of.</summary>
    public const string DefaultName = "DefaultRewardedVideo";

    public static readonly AdPlacement None = new("", "", 0);
}
