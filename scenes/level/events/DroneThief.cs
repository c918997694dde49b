/*
 * Assembles Rook, his drone and the clips that drive it. Build makes the bystander first, because
 * the drone hangs from his figure and its movement needs his animator, then wires the handlers for
 * shooing and greeting. The drone's animator starts in "Land", a rest that leads to "Fly" once
 * there is a target; "Steal" takes the tip. Clips and DroneMovement share state: the clips set its
 * flying flag and read its targettedCarrot.
 */
namespace Pellowick.Scenes;

/// <summary>Rook, and the drone with which he steals tips.</summary>
public static class DroneThief
{
    /// <summary>The player's chance to get to a tip first.</summary>
    private const float RestSeconds = 7;
    private const float FlyingHeight = 1.15f;

    /// <summary>Returns what makes him leave.</summary>
    public static Action Build(SceneObject parent, Vector2 position, string eventName, int hoursAway)
    {
        var rook = new Bystander("Rook", position);
        var thug = rook.Object.Add(
            new Thug
            {
                eventName = eventName,
                resetHrs = hoursAway,
                hasEffect = false,
            }
        );
        var rig = Cast.Build(rook.Figure, "rook");
        rig.Object.Prop("events/remote").At(-0.12f, 0.22f);
        var drone = Drone(rook);
        // DroneMovement gets this same animator as thugAnimator, so the state is registered here;
        // its end hides the whole of Rook's object.
        rook.Animator.State("Leave", rook.Exit(rig, "Surprised").AtEnd(rook.Object.Hide));
        rook.ShooedBy(() =>
        {
            thug.SaveEventTriggered();
            rook.Say(StringT.Of("events.rook.caught"));
            drone.SetIsLeavingTrue();
        });
        rook.Greet(() => rook.Say(StringT.Of("events.rook.hello")));
        parent.Adopt(rook.Object);
        // Calling this sends the drone off without the spoken line or SaveEventTriggered, which
        // belong to the shooing handler alone.
        return drone.SetIsLeavingTrue;
    }

    private static DroneMovement Drone(Bystander rook)
    {
        var home = rook.Figure.Child("DroneBase").At(0, 1.1f);
        var drone = rook.Figure.Child("Drone").At(home.LocalPosition);
        drone.Add(new SortGroup { Order = WorldOrder.Bursts });
        var craft = drone.Child("Craft").At(0, FlyingHeight).Scaled(1.25f);
        var loot = craft.Prop("restaurant/tip").At(0, -0.75f).Hidden().Object;
        craft.Prop("events/drone").At(0, -0.35f);
        foreach (var side in new[] { -1, 1 })
        {
            craft
                .Prop("events/rotor")
                .At(side * 0.42f, 0.36f)
                .Looping(0.16f, (clip, it) => clip.Scale(it, Vector2.One, new(0.2f, 1), Ease.Swell));
        }
        var movement = new DroneMovement
        {
            droneAnimator = drone.Add(new Animator { DefaultState = "Land" }),
            thugAnimator = rook.Animator,
            basePos = home,
            droneSpeed = 2.5f,
        };
        Animate(movement, craft, loot);
        return drone.Add(movement);
    }

    private static void Animate(DroneMovement drone, SceneObject craft, SceneObject loot)
    {
        var aloft = craft.LocalPosition;
        // Both callbacks fall at 0.6 s, halfway through. The loot's visibility is decided first,
        // while targettedCarrot still tells whether there is a tip to take; RemoveCarrot comes
        // second.
        var grab = new Clip(1.2f)
            .Move(craft, aloft, aloft - new Vector2(0, 0.45f), Ease.Swell)
            .At(0.6f, () => loot.Active = drone.targettedCarrot is not null)
            .At(0.6f, drone.RemoveCarrot)
            .AtEnd(drone.SetIsFlyingTrue);
        // With no target at the end of these 7 seconds "Land" plays again, for another full rest;
        // with one, "Fly" starts. Loot from the last raid is hidden here.
        var rest = new Clip(RestSeconds)
            .AtStart(drone.SetIsFlyingFalse)
            .Hide(loot)
            .Move(craft, aloft, aloft + new Vector2(0, 0.12f), Ease.Through(0, 1, 0, 1, 0, 1, 0, 1, 0))
            .AtEnd(() => drone.droneAnimator.Play(drone.targettedCarrot is null ? "Land" : "Fly"));
        drone
            .droneAnimator.State("Land", rest)
            .State(
                "Fly",
                new Clip(0.8f)
                    .AtStart(drone.SetIsFlyingTrue)
                    .Rotate(craft, 0, 9, Ease.Through(0, 1, 0, -1, 0))
            )
            .State("Steal", grab);
    }
}
