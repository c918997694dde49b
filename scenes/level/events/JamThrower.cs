/*
 * Builds Smudge, his two spills and the animation that keeps him throwing. The spills are made
 * hidden, as children of the parent and not of him; Throw makes one clip for each, and the two
 * clips lead to each other in turn. A spill's active flag is shared state: it tells Throw whether
 * the spot is taken, and the fade state ends by calling InactiveObject on the spill.
 */
namespace Pellowick.Scenes;

/// <summary>Smudge, and the two spills of jam that he keeps throwing on the floor.</summary>
public static class JamThrower
{
    private const float SecondsToFirstThrow = 8;
    private const float SecondsBetweenThrows = 25;
    private const float FlightSeconds = 0.7f;
    private static readonly Vector2 Hand = new(-0.4f, 0.7f);

    /// <param name="spots">Where the two spills land.</param>
    public static ThugPour Build(
        SceneObject parent,
        Vector2 position,
        IReadOnlyList<Vector2> spots,
        string eventName,
        int hoursAway
    )
    {
        var smudge = new Bystander("Smudge", position);
        var rig = Cast.Build(smudge.Figure, "smudge");
        rig.Object.Prop("events/jam-jar").At(-0.34f, 0.22f);
        // Reads spots[0] and spots[1], so the list needs two entries. The numbers 1 and 2 are what
        // Throw later passes to PourStickyStuff.
        var thug = smudge.Object.Add(
            new ThugPour
            {
                eventName = eventName,
                resetHrs = hoursAway,
                hasEffect = false,
                animator = smudge.Animator,
                thugObject = smudge.Object,
                stickyStuff1 = Spill(parent, spots[0], 1),
                stickyStuff2 = Spill(parent, spots[1], 2),
            }
        );
        var blob = smudge.Object.Prop("events/jam-blob", WorldOrder.Bursts).Hidden().Object;
        smudge.Animator.DefaultState = "Lurk";
        // The first throw starts after 8 s, then the two clips alternate: starts at 8, 33, 58 and
        // so on, so one spot has its turn every 50 s.
        smudge
            .Animator.State("Lurk", new Clip(SecondsToFirstThrow).Then("Pour1"))
            .State("Pour1", Throw(thug, thug.stickyStuff1, rig, blob).Then("Pour2"))
            .State("Pour2", Throw(thug, thug.stickyStuff2, rig, blob).Then("Pour1"))
            .State("Leaving", smudge.Exit(rig, "Surprised").Hide(blob).AtEnd(thug.ThugExited));
        smudge.ShooedBy(() =>
        {
            thug.SaveEventTriggered();
            smudge.Say(StringT.Of("events.smudge.caught"));
            thug.Leave();
        });
        smudge.Greet(() => smudge.Say(StringT.Of("events.smudge.hello")));
        parent.Adopt(smudge.Object);
        return thug;
    }

    private static Clip Throw(ThugPour thug, StickyStuff spill, CastRig rig, SceneObject blob)
    {
        // Both positions are relative to the shared parent; their difference is the landing point
        // in Smudge's own space, where the blob moves.
        var goal = spill.Object.LocalPosition - thug.Object.LocalPosition;
        // The blob's visibility doubles as the flag for this throw. It is set first, since the
        // second callback reads it to choose the pose, and Land reads it to decide whether to
        // pour. If pouring is not allowed or the spill is still there, nothing flies and the 25 s
        // simply pass.
        return new Clip(SecondsBetweenThrows)
            .AtStart(() => blob.Active = thug.canPour && !spill.Object.Active)
            .AtStart(() => rig.Animator.Play(blob.Active ? "Wave" : "Idle"))
            .At(FlightSeconds, () => Land())
            .At(3 * FlightSeconds, () => rig.Animator.Play("Idle"))
            .During(0, FlightSeconds)
            .Track(share =>
                blob.At(Vector2.Lerp(Hand, goal, share) + new Vector2(0, 1.4f * Ease.Arc(share)))
            );

        void Land()
        {
            if (blob.Active)
                thug.PourStickyStuff(spill.stickyStuffNum);
            blob.Hide();
        }
    }

    private static StickyStuff Spill(SceneObject parent, Vector2 spot, int number)
    {
        var spill = parent.Child($"Spill{number}").At(spot).Hidden();
        spill.Add(new BoxCollider { Size = new(1.3f, 0.9f), Priority = 4 });
        var puddle = spill.Prop($"events/spill-{number}", WorldOrder.FloorMarks).Pivoted(0.5f, 0.5f);
        var sponge = spill.Prop("events/sponge", WorldOrder.Bubbles).Object;
        var sparkles = spill.Burst("ui/sparkle", count: 7, size: 0.35f);
        var animator = spill.Add(new Animator { DefaultState = "Splat" });
        var stuff = spill.Add(new StickyStuff { stickyStuffNum = number, animator = animator });
        var hover = new Vector2(0.3f, 0.15f);
        // "Splat" holds the puddle's opacity at 1 because the fade state leaves it at 0; without
        // that, a second spill on the same spot would be invisible.
        animator
            .State(
                "Splat",
                new Clip(0.4f).Fade(puddle, 1, 1).Scale(puddle.Object, 0.2f, 1, Ease.Spring).Then("Sticky")
            )
            .State(
                "Sticky",
                new Clip(1).Move(sponge, hover, hover + new Vector2(0, 0.12f), Ease.Swell).Loop()
            )
            .State(
                StickyStuff.FadeState(number),
                new Clip(0.8f)
                    .AtStart(sparkles.Play)
                    .AtStart(() => AudioManager.instance?.PlaySFX("take"))
                    .Move(sponge, new(0.35f, -0.2f), new(-0.35f, -0.2f), Ease.Through(0, 1, 0, 1, 0))
                    .Fade(puddle, 1, 0)
                    .AtEnd(stuff.InactiveObject)
            );
        return stuff;
    }
}
