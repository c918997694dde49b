namespace Pellowick.Tools;

/// <summary>The driven game logged a fault, or did not show what was asked for.</summary>
public sealed class DriverException(string message, Exception? fault = null) : Exception(message, fault);
