namespace Pellowick.Platform;

/// <summary>Tells from the clock alone whether the player may live under European data protection law.</summary>
public static class EuropeanTime
{
    public static bool Applies => Clock.UtcOffset.Hours is >= -2 and <= 3;
}
