namespace Pellowick.Platform;

/// <summary>The game cannot start. The message is one line for the player that names the problem.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
