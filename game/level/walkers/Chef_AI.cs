/*
 * UpdateFoodRequired claims a portion, tells the counter to expect it and enters Cook.
 * ProcessRequest then cooks it, moves to PlaceFood, puts the portion down, drops the task and
 * switches to BackToSpawn. WorkPlace follows the state, from the table-top to the counter.
 */
namespace Pellowick.Game;

/// <summary>The cook of the waiter system, who puts each portion on a food counter.</summary>
public sealed class Chef_AI : HiredUnit<Chef_AI.State_AI>
{
    public enum State_AI
    {
        Idle,
        Cook,
        PlaceFood,
        BackToSpawn,
    }

    protected override State_AI HomeState => State_AI.BackToSpawn;
    protected override WaypointManager? Graph => Level.chefWaypointManager;
    protected override bool HasPendingWork => Level.CheckCheftask();
    protected override bool IsCarrying => state_AI == State_AI.PlaceFood;

    protected override Pathway WorkPlace =>
        state_AI == State_AI.Cook ? attachedSubProduction!.workPoint : attachedFoodTable!.placeFoodPoint;

    public void UpdateFoodRequired(LevelManager.TableCustomer tableCustomer, SubProduction subProduction)
    {
        ClaimPortion(tableCustomer, subProduction);
        attachedFoodTable = tableCustomer.foodTableAttached;
        // Keeps the counter claimed if it is emptied while this portion cooks; PlaceFood takes the
        // count back down.
        attachedFoodTable?.ExpectFood();
        UpdateStateAI(State_AI.Cook);
    }

    protected override void Poll()
    {
        if (Level.debugCookRequest && Level.GetOrderWithMachineAndCounter() is var (order, tableTop))
            UpdateFoodRequired(order, tableTop);
    }

    protected override IEnumerable<Wait> ProcessRequest()
    {
        // Idle and BackToSpawn have nothing to do here.
        switch (state_AI)
        {
            case State_AI.Cook:
                yield return Wait.For(CookPortion());
                UpdateStateAI(State_AI.PlaceFood);
                break;
            case State_AI.PlaceFood:
                var station = attachedProduction!;
                // Needs the station, counter and order of the task, so it comes before DropTask.
                attachedFoodTable!.PlaceFood(station.productionData.productionSprite, station, Order);
                DropTask();
                LeaveIfTimedOut();
                UpdateStateAI(State_AI.BackToSpawn);
                break;
        }
    }
}
