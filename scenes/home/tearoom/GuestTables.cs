/*
 * Builds the tables of the tea room, and for each one a SpawnZone through which the HomeController
 * reaches its bubbles, drink and guests. Build walks the zones of the content table, and Zone
 * pairs each with the row of Tables at the same position. Guest loads one dialogue script and
 * makes four hidden poses from it, one for each state of the visit. Bubbles and poses start
 * hidden, so whoever holds the SpawnZone has to show them.
 */
namespace Pellowick.Scenes;

/// <summary>The tea room's tables, each with its bubbles and with every guest who may sit there, hidden.</summary>
public static class GuestTables
{
    private static readonly Vector2 Seat = new(0, 0.98f);

    /// <summary>
    /// The position is the zone's number, which also names its objects. The content may not list
    /// more zones than there are rows here, or the lookup in Zone throws.
    /// </summary>
    private static readonly (Vector2 Foot, string Cloth)[] Tables =
    [
        (new(-1.35f, -3.3f), "#6f9bd8"),
        (new(1.35f, -3.3f), "#9a72b8"),
        (new(1.35f, -0.5f), "#e9b53f"),
        (new(-1.35f, -0.5f), "#58b3ad"),
    ];

    public static int Count => Tables.Length;

    public static List<HomeController.SpawnZone> Build(HomeStage stage, SceneObject room) =>
        [
            .. ContentJson
                .Table<GuestTable>()
                .Zones.Select((guests, number) => Zone(stage, room, number, guests)),
        ];

    private static HomeController.SpawnZone Zone(
        HomeStage stage,
        SceneObject room,
        int number,
        IReadOnlyList<GuestTable.Row> guests
    )
    {
        var (foot, cloth) = Tables[number];
        // This is -1 for a table on the left and 1 on the right, and it mirrors the bubbles. The
        // table at x = -1.35 gets its bubbles at -1.35 - 1.1 = -2.45. A foot at x = 0 would give 0
        // and flatten the bubble's back to nothing, so keep tables off the middle line.
        var outward = MathF.Sign(foot.X);
        var zone = room.Child($"Zone{number}").At(foot);
        zone.Prop("home/room/chair").At(Seat + new Vector2(0, 0.02f)).Pivoted(0.5f, 0.3f);

        var table = zone.Child("Table");
        table.Add(new SortGroup());
        table.Prop("restaurant/table").Sprite = Sprite.Recolored(
            "restaurant/table",
            (LevelDataPlanner.AccentInArt, cloth)
        );
        // The renderer has no sprite yet; it is handed over as ServedDrink, so that a drink can be
        // put on the table later.
        var drink = table.Child("Drink").At(-0.12f, 0.98f).Scaled(0.58f).Add(new SpriteRenderer());

        var bubbles = stage.Sign($"Zone{number}Bubbles", foot + new Vector2(1.1f * outward, 2.6f));
        return new()
        {
            _offerDrinkRespond = Bubble(bubbles, "Thirsty", "ui/teacup", outward),
            _badRespond = TipBubble(bubbles, "home/moods/bad", outward),
            _goodRespond = TipBubble(bubbles, "home/moods/good", outward),
            _bestRespond = TipBubble(bubbles, "home/moods/best", outward),
            ServedDrink = drink,
            guestList = [.. guests.Select(row => Guest(zone, row))],
        };
    }

    /// <summary>
    /// The outer group is what gets shown and hidden, while the inner body bobs up and down by 8.
    /// Moving the body leaves the outer group's own position alone.
    /// </summary>
    private static SceneObject Bubble(SceneObject sign, string name, string picture, float outward)
    {
        var bubble = sign.Group(name, 150, 130).Hidden();
        var body = bubble
            .Child("Body")
            .Looping(1.6f, (clip, it) => clip.Move(it, Vector2.Zero, new(0, 8), Ease.Swell));
        // The back has its own group so that the mirroring by outward turns the bubble's shape but
        // not the picture on it.
        var back = body.Group("Back", 136, 130)
            .Add(new Image { Sprite = Sprite.Get("level/bubble"), Stretch = true });
        back.Object.Scale = new(outward, 1);
        body.Picture(picture, 82).At(0, 12);
        return bubble;
    }

    /// <summary>
    /// Adds a carrot on the outward side and makes the bubble tappable, which the plain drink
    /// bubble is not. The carrot hangs on the outer group, so it pulses in place while the body
    /// bobs behind it.
    /// </summary>
    private static SceneObject TipBubble(SceneObject sign, string mood, float outward)
    {
        var bubble = Bubble(sign, "Tip", mood, outward);
        bubble.Picture("ui/gold-carrot", 78).At(60 * outward, -26).Pulsing(0.9f, 1.1f, 0.8f);
        return bubble.Tappable().Object;
    }

    private static HomeController.Guest Guest(SceneObject zone, GuestTable.Row row)
    {
        var script = DialogueScript.Load(row.Dialogue, HomeStage.Tables.characterData);
        // The controller is looked up when the reply's action runs, not here, because the tables
        // are built before the controller is added to the scene.
        foreach (var reply in new[] { GuestState.BadDrink, GuestState.GoodDrink })
            script.dialogues[(int)reply].action.Bind(() => HomeController.Current.ServeFoodModeOff());

        return new()
        {
            Row = row,
            _havenEaten = Pose(GuestState.Waiting, "Sit", CastMood.Calm),
            _badDrink = Pose(GuestState.BadDrink, "Sad", CastMood.Sad),
            _goodDrink = Pose(GuestState.GoodDrink, "Sit", CastMood.Content),
            _bestDrink = Pose(GuestState.BestDrink, "Happy", CastMood.Happy),
        };

        // Each pose is an object of its own at the same seat, so two shown at once would overlap.
        // Its NPC gets a single dialogue, picked by the state's number, so the script needs an
        // entry at the index of every GuestState used here.
        SceneObject Pose(GuestState state, string move, CastMood mood)
        {
            var pose = zone.Child($"{state}Guest").Tagged("Talkable").At(Seat).Hidden();
            pose.Add(new BoxCollider { Size = new(1.9f, 2.8f), Offset = new(0, 0.9f) });
            pose.Add(
                new NPC
                {
                    characterType = script.characterType,
                    characterIdx = script.characterIdx,
                    defaultPortrait = script.defaultPortrait,
                    dialogues = [script.dialogues[(int)state]],
                }
            );
            var rig = Cast.Build(pose, row.Cast);
            (rig.Animator.DefaultState, rig.Mood) = (move, mood);
            return pose;
        }
    }
}
