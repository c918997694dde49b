/*
 * Turns the cast table into looks by id, and a look into a CastRig that can be posed. The table is
 * read on first use and kept in Looks, which the id lists and LookOf share. Build and
 * BuildOnCanvas both let Assemble make a loose tree of sprites, joints and two animators, then
 * finish it for the world or a canvas and hang it under the parent. One animator plays the moves,
 * the other the breathing.
 */
namespace Pellowick.Scenes;

/// <summary>Builds the characters of the cast table by id, with the origin at their feet.</summary>
public static class Cast
{
    /// <summary>In world units, without ears and hat.</summary>
    public const float Height = 1.5f;

    private const float BreathSeconds = 1.3f;

    /// <summary>
    /// Stays unset when LoadLooks throws, so the next use reads the table again.
    /// </summary>
    private static Dictionary<string, CastLook> Looks => field ??= LoadLooks();

    public static IEnumerable<string> Ids => Looks.Keys;

    /// <summary>The nameless guests.</summary>
    public static IReadOnlyList<string> Crowd => field ??= Group("guest");

    /// <summary>The ids of a numbered group: "guest", "staff", "chef" or "waiter".</summary>
    public static IReadOnlyList<string> Group(string name) =>
        [.. Ids.Where(id => id.StartsWith($"{name}-", StringComparison.Ordinal))];

    public static CastLook LookOf(string id) =>
        Looks.GetValueOrDefault(id) ?? throw new ContentException(CastTable.File, $"has no member '{id}'");

    /// <summary>A character in the world, sorted among its neighbours by where it stands.</summary>
    public static CastRig Build(SceneObject parent, string id)
    {
        var rig = Assemble(id);
        rig.Object.Add(new SortGroup());
        parent.Adopt(rig.Object);
        return rig;
    }

    /// <summary>A character on a canvas, <paramref name="height"/> pixels tall.</summary>
    public static CastRig BuildOnCanvas(SceneObject parent, string id, float height)
    {
        // Height is in world units, so 300 pixels give a scale of 200. Ears and hat reach above
        // the height asked for.
        var rig = Assemble(id).Scaled(height / Height);
        parent.Adopt(rig.Object);
        return rig;
    }

    private static CastRig Assemble(string id)
    {
        var look = LookOf(id);
        var root = new SceneObject(id);
        Part(root, "Shadow", Sprite.Get("cast/shadow"));
        // Breathing scales this pivot and not the root, so the shadow keeps still and the scale
        // set by BuildOnCanvas is not overwritten.
        var pivot = root.Child("Pivot");
        var body = Part(pivot, "Body");
        var joints = AssembleJoints(body.Object.Child("Figure"), look);
        var animator = root.Add(new Animator { DefaultState = CastMoves.Default });
        var rig = root.Add(
            new CastRig
            {
                Look = look,
                Animator = animator,
                Bob = pivot.Add(Breathing(pivot)),
                Body = body,
                Dish = Part(joints.Hand, "Dish").Scaled(0.56f),
                Parts = joints,
            }
        );
        // Each clip poses the rig through Strike, so the states can be added only once the rig
        // exists.
        foreach (var (state, seconds, pose) in CastMoves.All)
            animator.State(state, Swinging(seconds, swing => rig.Strike(pose(swing))));
        return rig;
    }

    /// <summary>Made in drawing order, from the feet to the dish.</summary>
    private static CastRig.Joints AssembleJoints(SceneObject figure, CastLook look)
    {
        // Feet and arms have one sprite for every view. Torso and head start empty, because theirs
        // depend on the view, and the head's on the mood too.
        var leftFoot = Part(figure, "Left foot", look.Foot).Object;
        var rightFoot = Part(figure, "Right foot", look.Foot).Object;
        var trunk = figure.Child("Trunk");
        return new(
            figure,
            leftFoot,
            rightFoot,
            trunk,
            Torso: Part(trunk, "Torso").Pivoted(0.5f, 0.05f),
            Head: Part(trunk, "Head").Pivoted(0.5f, 0.094f),
            LeftArm: Part(trunk, "Left arm", look.Arm).Object,
            RightArm: Part(trunk, "Right arm", look.Arm).Object,
            Hand: trunk.Child("Hand").At(-0.55f, 0.76f)
        );
    }

    private static SpriteRenderer Part(SceneObject parent, string name, Sprite? sprite = null) =>
        parent.Child(name).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>
    /// A swing of 1 gives a scale of 0.988 by 1.02, and -1 gives 1.012 by 0.98, so the figure
    /// narrows as it rises.
    /// </summary>
    private static Animator Breathing(SceneObject pivot) =>
        new Animator { DefaultState = "Bob" }.State(
            "Bob",
            Swinging(BreathSeconds, swing => pivot.Scale = new(1 - 0.012f * swing, 1 + 0.02f * swing))
        );

    /// <summary>
    /// The share runs from 0 to 1, so write gets 0, 1, 0, -1 and 0 at the quarters. Ending where it
    /// began, the loop does not jump.
    /// </summary>
    private static Clip Swinging(float seconds, Action<float> write) =>
        new Clip(seconds).Track(share => write(MathF.Sin(share * MathF.Tau))).Loop();

    private static Dictionary<string, CastLook> LoadLooks()
    {
        var table = ContentJson.Table<CastTable>();
        var looks = new Dictionary<string, CastLook>();
        foreach (var member in table.Members)
        {
            var animal =
                table.Species.FirstOrDefault(species => species.Id == member.Species)
                ?? throw new ContentException(CastTable.File, $"'{member.Id}' is of no known species");
            // TryAdd refuses an id that is already there, so a repeated member stops the load
            // instead of replacing the first.
            if (!looks.TryAdd(member.Id, new CastLook(member, animal)))
                throw new ContentException(CastTable.File, $"'{member.Id}' is listed twice");
        }
        return looks;
    }
}
