/*
 * Creates a number of hidden strollers and the manager that sends them along the road. AddStroller
 * fills three parallel lists, people, startPoses and endPoses, so the same index must mean the
 * same person in all of them.
 */
namespace Pellowick.Scenes;

/// <summary>The townsfolk who stroll along the far side of the road.</summary>
public static class PassersBy
{
    private const float OutOfSight = 5.6f;
    private const float Lane = FloorPlan.RoadY + 0.3f;

    public static void Build(SceneObject parent, int count, int seed)
    {
        var road = parent.Child("PassersBy");
        // The waiting range shrinks as the crowd grows: 15 to 40 for one person, 3.75 to 10 for
        // four.
        var manager = new MoveBgPeopleManager
        {
            timeTillMoveRange = new Vector2(15, 40) / count,
            moveSpeedRange = new(0.012f, 0.02f),
        };
        for (var number = 0; number < count; number++)
            AddStroller(manager, road, number, seed);
        manager.AutoAddChildrenToList();
        manager.ClearHelperLists();
        road.Add(manager);
    }

    private static void AddStroller(MoveBgPeopleManager manager, SceneObject road, int number, int seed)
    {
        var eastwards = number % 2 == 0;
        var person = road.Child($"PasserBy{number}").Hidden();
        var rig = Cast.Build(person, Cast.Crowd[(seed + number * 5) % Cast.Crowd.Count]).Scaled(0.75f);
        rig.Animator.DefaultState = eastwards ? "Right" : "Left";
        // Even numbers walk from -5.6 to 5.6, odd ones the other way and 0.15 higher.
        var end = new Vector2(eastwards ? OutOfSight : -OutOfSight, eastwards ? Lane : Lane + 0.15f);
        manager.people.Add(person.Add(new BgPeople()));
        manager.startPoses.Add(end with { X = -end.X });
        manager.endPoses.Add(end);
    }
}
