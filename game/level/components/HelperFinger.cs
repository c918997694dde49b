namespace Pellowick.Game;

/// <summary>Shows a hint once another object has been in view for a while without a break.</summary>
public sealed class HelperFinger : Component
{
    private float timer;

    public bool isAvailable { get; set; } = true;
    public required int secondsToTrigger { get; init; }
    public required SceneObject triggerObj { get; init; }
    public required SceneObject objToSetActive { get; init; }
    public bool activated { get; private set; }

    protected override void Update()
    {
        if (!isAvailable)
            return;
        if (!triggerObj.IsShown)
        {
            (timer, activated) = (0, false);
            objToSetActive.Hide();
            return;
        }
        timer += Time.Delta;
        if (activated || timer < secondsToTrigger)
            return;
        activated = true;
        objToSetActive.Show();
    }
}
