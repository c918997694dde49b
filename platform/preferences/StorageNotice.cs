namespace Pellowick.Platform;

/// <summary>Trouble with the stored data that the player should hear about.</summary>
public enum StorageNotice
{
    /// <summary>The newest data was unreadable and is kept aside; the copy before it is in use.</summary>
    RestoredPrevious,

    /// <summary>The data was unreadable and is kept aside; there was no good copy.</summary>
    StartedAfresh,

    /// <summary>Changes cannot be written. They stay in memory, and writing is tried again.</summary>
    WriteFailed,
}
