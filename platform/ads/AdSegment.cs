namespace Pellowick.Platform;

/// <summary>The group of players for which the ad service chooses ads.</summary>
public sealed record AdSegment(string Name, int Age, bool IsPaying);
