namespace Pellowick.Qa;

/// <summary>A code field that knows some codes without asking a service.</summary>
public abstract class PasswordsControllerBase : HttpPasswordRequest
{
    /// <summary>The local codes. Their letter case counts.</summary>
    public required IReadOnlyList<string> cheats { get; init; }

    public bool IsCheat(string code) => cheats.Contains(code);
}
