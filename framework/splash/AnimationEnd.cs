namespace Pellowick.Framework;

/// <summary>Removes its object when the animation on it has ended.</summary>
public sealed class AnimationEnd : Component
{
    public List<SceneObject> turnOnOnEnd { get; init; } = [];
    public List<SceneObject> turnOffOnEnd { get; init; } = [];

    /// <summary>For the event at the end of the clip.</summary>
    public void AnimationHasEnded()
    {
        turnOnOnEnd.ForEach(member => member.Show());
        turnOffOnEnd.ForEach(member => member.Hide());
        Object.Destroy();
    }
}
