namespace Pellowick.Framework;

/// <summary>What this app is to promote.</summary>
/// <param name="cdnUrl">Ends in "/"; each picture lies under it at "app id/file name".</param>
public sealed record CrossPromoConfig(CrossPromoCurrentApplication? application, string? cdnUrl);
