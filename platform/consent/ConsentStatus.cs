namespace Pellowick.Platform;

/// <summary>Whether the player has to be asked about the use of their data, and has been.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The form was answered, with a yes or a no.</summary>
    Obtained,
}
