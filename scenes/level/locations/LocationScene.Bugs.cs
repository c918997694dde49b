/*
 * Places the location's bugs as hidden spots with colliders and lists them in controller.bugSpots.
 * AddBugs picks the kinds that live in the plan's city, then walks through kinds and perches with
 * one running turn number, and its local AddBug builds each spot. Floor, restaurant and controller
 * must be ready before it runs.
 */
namespace Pellowick.Scenes;

public sealed partial class LocationScene
{
    private const int BugsPerLocation = 2;
    private const int TutorialBugLocation = 4;
    private const float BugSize = 0.5f;

    /// <summary>Round the rim of the floor, and no nearer to the screen's edge than the glass can look.</summary>
    private Vector2[] Perches =>
        [
            new(-3.1f, Floor.Area.Max.Y + 0.3f),
            new(1.6f, Floor.Area.Min.Y - 0.9f),
            new(-3.6f, Floor.Area.Center.Y),
            new(3.1f, Floor.Area.Max.Y + 0.3f),
            new(-2.4f, Floor.Area.Min.Y - 0.6f),
            new(0.4f, FloorPlan.RoadY + 1.3f),
            new(2.8f, Floor.Area.Min.Y + 0.1f),
        ];

    /// <summary>The city's bugs and the perches take turns, location by location, so that each bug comes round several times.</summary>
    private void AddBugs()
    {
        var table = GameManager.Current.gameData.bugData.dataList;
        // Keeps row numbers, not rows, because BugSpot identifies a bug by its index in the table.
        // A city needs at least one kind besides the tutorial bug, as the count is a divisor
        // below.
        var kinds = Enumerable
            .Range(0, table.Count)
            .Where(bug => (int)table[bug].city == plan.City && bug != BugSpot.TutorialBug)
            .ToList();
        // Location 3 takes turns 6 and 7: with five kinds in the city that gives entries 1 and 2
        // of the list, on perches 6 and 0 of the seven.
        var firstTurn = plan.Location * BugsPerLocation;
        for (var turn = firstTurn; turn < firstTurn + BugsPerLocation; turn++)
            AddBug(kinds[turn % kinds.Count], Perches[turn % Perches.Length]);
        if (plan.Location == TutorialBugLocation)
            AddBug(BugSpot.TutorialBug, new(-0.6f, Floor.Area.Min.Y + 0.1f));

        void AddBug(int number, Vector2 at)
        {
            var spot = restaurant.Child($"Bug{number}").At(at).Hidden();
            spot.Add(
                new BoxCollider
                {
                    Size = new(BugSize),
                    Layer = BugSpot.Layer,
                    Priority = -1,
                }
            );
            var picture = spot.Child("Picture")
                .Sized(BugSize, BugSize)
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = table[number].bugMiniIcon ?? table[number].bugIcon,
                        Order = WorldOrder.Bugs,
                    }
                )
                .Looping(2.6f, (clip, it) => clip.Rotate(it, 0, 14, Ease.Through(0, 0, 1, -1, 1, 0, 0)));
            controller.bugSpots.Add(spot.Add(new BugSpot { bugIndex = number, spriteRenderer = picture }));
        }
    }
}
