namespace Pellowick.Framework;

/// <summary>A curtain that is drawn over the screen and opened again.</summary>
public class CurtainObject : NavigationItem
{
    public const string EnterState = "Enter";
    public const string ExitState = "Exit";

    private Animator? curtainAnimation;

    /// <summary>Unless one is given, the first animator below the popup's own object.</summary>
    public Animator? CurtainAnimator
    {
        get =>
            curtainAnimation ??= Object
                .Children.SelectMany(child => child.GetAll<Animator>())
                .FirstOrDefault();
        init => curtainAnimation = value;
    }

    public Action? _animationEndedCallback { get; set; }

    public void RunAnimation(string stateName) => CurtainAnimator?.Play(stateName);

    public void EnterExitOnTime(float seconds) => StartRoutine(EnterAndExit(seconds));

    /// <summary>An event of the curtain's animation.</summary>
    public void AnimationEnded() => _animationEndedCallback?.Invoke();

    private IEnumerable<Wait> EnterAndExit(float seconds)
    {
        RunAnimation(EnterState);
        yield return Wait.Seconds(seconds);
        RunAnimation(ExitState);
    }
}
