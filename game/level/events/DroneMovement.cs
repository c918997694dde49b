/*
 * Runs the drone from two sides: the public setters switch its flags, and Update acts on them each
 * frame. At base it looks for a tip; once flying it heads for the tip, stops there and triggers
 * the theft. When it is flying again with no target left, or is told to leave, it goes home and
 * lands. The thug's own exit waits until the drone is back.
 */
namespace Pellowick.Game;

/// <summary>The thief drone, which flies from its base to a waiting tip and back. Its animations say when it takes off.</summary>
public sealed class DroneMovement : Component
{
    private const float NearEnough = 0.1f;

    public required Animator droneAnimator { get; init; }
    public required Animator thugAnimator { get; init; }
    public required SceneObject basePos { get; init; }

    /// <summary>World units a second.</summary>
    public float droneSpeed { get; init; } = 5;

    /// <summary>Null again once the player has got there first.</summary>
    public CarrotPayment? targettedCarrot
    {
        get => field.Alive();
        private set;
    }

    public bool isFlying { get; private set; }
    public bool isAtBase { get; private set; } = true;
    public bool isLeaving { get; private set; }

    public void Steal()
    {
        // Flying stops before the trigger is set, or Update would call this again on the next
        // frame, with the drone still beside the tip.
        isFlying = false;
        droneAnimator.SetTrigger("Steal");
    }

    /// <summary>
    /// A target that still exists is kept; otherwise the first table in list order with a tip
    /// supplies one.
    /// </summary>
    public void GetTargetCarrot() =>
        targettedCarrot ??= LevelManager
            .instance?.tableList.Find(table => table.tipObject is not null)
            ?.tipObject;

    public void RemoveCarrot()
    {
        targettedCarrot?.Object.Destroy();
        targettedCarrot = null;
    }

    public void SetIsFlyingTrue() => isFlying = true;

    public void SetIsFlyingFalse() => isFlying = false;

    public void SetIsLeavingTrue() => isLeaving = true;

    protected override void Update()
    {
        if (isFlying && !isLeaving && targettedCarrot is { } tip)
        {
            isAtBase = false;
            if (FlyTo(tip.Object))
                Steal();
        }
        else if (isAtBase)
            GetTargetCarrot();
        else if (isFlying && (isAtBase = FlyTo(basePos)))
            droneAnimator.SetTrigger("Land");

        // The state check keeps the trigger from being set again while the thug is already in
        // Leave.
        if (isAtBase && isLeaving && thugAnimator.CurrentState != "Leave")
            thugAnimator.SetTrigger("Leave");
    }

    private bool FlyTo(SceneObject goal)
    {
        Object.Position = Object.Position.Towards(goal.Position, droneSpeed * Time.Delta);
        return Vector2.Distance(Object.Position, goal.Position) <= NearEnough;
    }
}
