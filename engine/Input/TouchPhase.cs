/*
 * A touch's stage in the current frame; InputFeed drops Ended touches next frame.
 */
namespace Pellowick.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
