/*
 * Setting an amount plays a sound for plain carrots and, if the object is shown, starts a
 * one-second fade and rise. When the rise ends, the object hides itself and goes back under its
 * original parent.
 */
namespace Pellowick.Game;

/// <summary>What a guest paid, floating up and fading.</summary>
public sealed class CarrotPopUp : CarrotDisplay
{
    private const float Seconds = 1;
    private const float Rise = 0.5f;

    public required SceneObject originalParent { get; init; }
    public required CanvasGroup Fade { get; init; }

    public void LoopAnimation()
    {
        Tween.Value(Object, 1, 0, Seconds, alpha => Fade.Alpha = alpha).Eased(Ease.InOutSine);
        Tween
            .Move(Object, Object.Position + new Vector2(0, Rise), Seconds)
            .Eased(Ease.InOutSine)
            .Then(PutAway);
    }

    protected override void Display(bool gold, string amount)
    {
        base.Display(gold, amount);
        if (!gold)
            SceneController.instance?.PlaySFXArray("CarrotTip");
        if (Object.IsShown)
            LoopAnimation();
    }

    private void PutAway()
    {
        Object.Hide();
        // With its parent gone, the popup has nowhere to return to and destroys itself.
        if (originalParent.IsDestroyed)
            Object.Destroy();
        else
            Object.SetParent(originalParent);
    }
}
