/*
 * Describes every character animation as a function from a swing value to a CastPose, gathered in
 * one list with each state's name and loop length. Poses for a single view stand in the list
 * directly. Walking, carrying and cooking go through EveryWay, which makes four directional states
 * out of each. Nothing here keeps state or touches a scene: a CastRig takes a pose through Strike
 * and turns its numbers into joint positions, so the signs used here follow that rig.
 */
namespace Pellowick.Scenes;

/// <summary>The animation states that every character has. Each is a loop of poses.</summary>
public static class CastMoves
{
    public const string Default = "Idle";

    /// <summary>
    /// One loop holds two steps, because Stride passes through both 1 and -1 in it.
    /// </summary>
    private const float StepSeconds = 0.5f;
    private const float StirSeconds = 0.55f;

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All walks through this
    /// array while it is being built. Side art looks left, so Right is the same view mirrored.
    /// </summary>
    private static readonly (string Name, CastView View, bool Mirrored)[] Directions =
    [
        ("Front", CastView.Front, false),
        ("Back", CastView.Back, false),
        ("Left", CastView.Side, false),
        ("Right", CastView.Side, true),
    ];

    /// <summary>A move's pose is given by a swing that goes from 0 to 1, to -1 and back in each loop.</summary>
    public static IReadOnlyList<(string State, float Seconds, Func<float, CastPose> Pose)> All { get; } =
    [
        (Default, 2.6f, Rest),
        ("Sit", 3.2f, Sit),
        ("Eat", 0.5f, Eat),
        ("Talk", 0.45f, Talk),
        ("Wave", 0.6f, Wave),
        ("Happy", 0.8f, Cheer),
        ("Sad", 2.4f, Mope),
        ("Angry", 0.35f, Stamp),
        ("Surprised", 1.2f, Gasp),
        .. EveryWay("", StepSeconds, Walk),
        .. EveryWay("Food_", StepSeconds, Carry),
        .. EveryWay("Cook_", StirSeconds, Cook),
    ];

    /// <summary>
    /// Stamps the view and mirroring onto whatever the move returns, so moves need not set them.
    /// The prefix "Food_" gives "Food_Front", "Food_Back", "Food_Left" and "Food_Right"; an empty
    /// prefix leaves the bare direction as the walking state's name.
    /// </summary>
    private static IEnumerable<(string, float, Func<float, CastPose>)> EveryWay(
        string prefix,
        float seconds,
        Func<CastView, float, CastPose> move
    )
    {
        foreach (var (name, view, mirrored) in Directions)
            yield return (
                prefix + name,
                seconds,
                swing => move(view, swing) with { View = view, Mirrored = mirrored }
            );
    }

    /// <summary>
    /// Abs makes the hop peak twice in a loop, once for each lifted foot. From the side the body
    /// leans between 0 and 6 degrees, so it never tips backwards.
    /// </summary>
    private static CastPose Walk(CastView view, float swing) =>
        new()
        {
            Hop = 0.06f * Math.Abs(swing),
            Lean = 3 * swing + (view == CastView.Side ? 3 : 0),
            HeadTilt = -2 * swing,
            LeftArm = 24 + 22 * swing,
            RightArm = view == CastView.Side ? 5 + 35 * swing : 24 - 22 * swing,
            Stride = swing,
        };

    /// <summary>
    /// Takes the walk's feet, hop and right arm, but holds the left arm still at 85 because the
    /// dish lies over it.
    /// </summary>
    private static CastPose Carry(CastView view, float swing) =>
        Walk(view, swing) with
        {
            Carrying = true,
            LeftArm = 85,
            Lean = 1.5f * swing,
        };

    private static CastPose Cook(CastView view, float swing)
    {
        // Stride is left at 0, so the feet stay on the ground while the arms work.
        var busy = new CastPose { HeadTilt = 3 * swing, HeadDrop = 0.02f + 0.015f * swing };
        return view switch
        {
            CastView.Side => busy with { Lean = 5, LeftArm = 75 + 20 * swing, RightArm = -60 + 20 * swing },
            CastView.Back => busy with { LeftArm = 80 + 25 * swing, RightArm = 80 - 25 * swing },
            _ => busy with { LeftArm = -35 + 25 * swing, RightArm = -35 - 25 * swing },
        };
    }

    private static CastPose Rest(float swing) =>
        new()
        {
            HeadTilt = 1.5f * swing,
            LeftArm = 24 + 3 * swing,
            RightArm = 24 + 3 * swing,
        };

    private static CastPose Sit(float swing) =>
        new()
        {
            HeadTilt = 4 * swing,
            HeadDrop = 0.02f,
            LeftArm = -25,
            RightArm = -25,
            Stride = 0.5f * swing,
        };

    /// <summary>
    /// At swing 1 the right arm is at -115 and the head at its lowest, 0.05, with the happy face;
    /// at -1 the arm is back at -55.
    /// </summary>
    private static CastPose Eat(float swing) =>
        new()
        {
            Mood = swing > 0 ? CastMood.Happy : CastMood.Content,
            HeadDrop = 0.03f + 0.02f * swing,
            LeftArm = -30,
            RightArm = -85 - 30 * swing,
        };

    /// <summary>
    /// The calm half of the loop lets the rig's own Mood show through, or a blink if that is calm
    /// too.
    /// </summary>
    private static CastPose Talk(float swing) =>
        new()
        {
            Mood = swing > 0 ? CastMood.Talking : CastMood.Calm,
            HeadDrop = 0.01f * swing,
            RightArm = 60 + 6 * swing,
        };

    private static CastPose Wave(float swing) =>
        new()
        {
            Mood = CastMood.Talking,
            HeadTilt = 5,
            Lean = 2 + swing,
            RightArm = 112 + 22 * swing,
        };

    /// <summary>
    /// Arms and hop share Abs(swing), so both arms reach 120 at the top of each of the two jumps.
    /// </summary>
    private static CastPose Cheer(float swing) =>
        new()
        {
            Mood = CastMood.Happy,
            Hop = 0.16f * Math.Abs(swing),
            HeadTilt = 5 * swing,
            LeftArm = 85 + 35 * Math.Abs(swing),
            RightArm = 85 + 35 * Math.Abs(swing),
        };

    private static CastPose Mope(float swing) =>
        new()
        {
            Mood = CastMood.Sad,
            HeadDrop = 0.05f,
            HeadTilt = 5 + 2 * swing,
            LeftArm = 8,
            RightArm = 8,
        };

    private static CastPose Stamp(float swing) =>
        new()
        {
            Mood = CastMood.Angry,
            HeadTilt = 3 * swing,
            LeftArm = 55 + 25 * swing,
            RightArm = 55 - 25 * swing,
            Stride = swing,
        };

    /// <summary>
    /// The rig subtracts HeadDrop from the neck's height, so a negative one raises the head.
    /// </summary>
    private static CastPose Gasp(float swing) =>
        new()
        {
            Mood = CastMood.Surprised,
            HeadDrop = -0.02f,
            HeadTilt = swing,
            LeftArm = 100,
            RightArm = 100,
        };
}
