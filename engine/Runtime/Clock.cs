namespace Pellowick.Engine;

/// <summary>The wall clock. It is injected, so that tests and tools can move it.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;
}
