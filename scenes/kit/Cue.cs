namespace Pellowick.Scenes;

/// <summary>Runs an action once, in the first frame in which its object is shown and a condition holds.</summary>
public sealed class Cue(Func<bool> when, Action then) : Component
{
    protected override void LateUpdate()
    {
        if (!when())
            return;
        Enabled = false;
        then();
    }
}
