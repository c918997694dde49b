/*
 * Changes how fast workers, customers and the game itself run. The worker methods only choose whom
 * to change and leave the checks and the writing to SetSpeed, which needs a loaded location;
 * SetGameSpeed needs none. Managers belong to both the staff and the chef choice, so the later of
 * those two calls decides their speed.
 */
namespace Pellowick.Qa;

// None of these is saved, and an upgrade or a boost works a walker's speed out anew.
public static partial class DebugManager
{
    private const int TopSpeed = 100;

    public static void SetAllStaffSpeed(float speed) =>
        SetSpeed(speed, level => level.staffAI.Concat(level.managerUnits));

    public static void SetAllChefSpeed(float speed) =>
        SetSpeed(speed, level => level.chefAI.Concat(level.managerUnits));

    public static void SetAllWaiterSpeed(float speed) => SetSpeed(speed, level => level.waiterAI);

    public static void SetAllCustomerSpeed(float speed)
    {
        if (!Tester.Checks(speed, TopSpeed) || LoadedLevel() is not { } level)
            return;
        // The shared figure is changed along with the customers already present, as each of them
        // holds a speed of its own.
        Hub.sceneRef.collectionView.collectionData.customerMoveSpeed = speed;
        level.customerAI.ForEach(customer => customer.baseSpeed = speed);
    }

    public static void SetGameSpeed(float speed)
    {
        if (Tester.Checks(speed, TopSpeed))
            Time.Scale = speed;
    }

    private static void SetSpeed(float speed, Func<LevelManager, IEnumerable<HiredUnit>> workersOf)
    {
        if (!Tester.Checks(speed, TopSpeed) || LoadedLevel() is not { } level)
            return;
        foreach (var worker in workersOf(level))
            worker.baseSpeed = worker.requestSpeed = worker.cookingSpeed = speed;
    }
}
