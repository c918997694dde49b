namespace Pellowick.Game;

/// <summary>The customer who gives up waiting in the intro.</summary>
public sealed class TCustomerController() : IntroPuppet("customer")
{
    public void AnimateWalk(int direction)
    {
        if (StateOf(direction == Right ? Left : direction) is { } state)
            Pose(state, mirrored: direction == Right);
    }

    public void AnimateAngry() => Pose("Angry");
}
