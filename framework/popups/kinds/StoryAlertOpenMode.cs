namespace Pellowick.Framework;

/// <summary>How a notification comes to its end.</summary>
public enum StoryAlertOpenMode
{
    wait = 0,

    /// <summary>It has no button, and tells its handler when the wait is over.</summary>
    waitToAutoClose = 10,

    /// <summary>Its button appears when the wait is over.</summary>
    waitToCloseByUserInput = 20,
    close = 30,
}
