/*
 * Selects what Component.Call runs; Lifecycle also finds overrides by these names.
 */
namespace Pellowick.Engine;

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
}
