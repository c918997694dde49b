/*
 * Carries one worker through the whole service, using the round of HiredUnit<TState>. While Idle
 * it polls: an open order leads to Request and then home, and a portion to be cooked leads to
 * Food, Serve and then home. ProcessRequest does the work of the current state once the worker
 * stands at WorkPlace, and ends by entering the next state.
 */
namespace Pellowick.Game;

/// <summary>The all-round worker, who takes orders, cooks each portion and brings it to the table.</summary>
public sealed class Staff_AI : HiredUnit<Staff_AI.State_AI>
{
    public enum State_AI
    {
        Idle,
        Request,
        Food,
        Serve,
        BackToSpawn,
    }

    protected override State_AI HomeState => State_AI.BackToSpawn;
    protected override WaypointManager? Graph => Level.staffWaypointManager;
    /// <summary>
    /// Asked after a task and again at each node on the way home; true ends the walk there and
    /// makes the worker Idle, so that it polls from that spot.
    /// </summary>
    protected override bool HasPendingWork => Level.CheckStaffTask();
    protected override bool IsCarrying => state_AI == State_AI.Serve;

    protected override Pathway WorkPlace =>
        state_AI == State_AI.Food ? attachedSubProduction!.workPoint : Order.table.servingPoint;

    public void UpdateFoodRequest(LevelManager.TableCustomer tableCustomer)
    {
        ClaimRequest(tableCustomer);
        UpdateStateAI(State_AI.Request);
    }

    public void UpdateFoodRequired(LevelManager.TableCustomer tableCustomer, SubProduction subProduction)
    {
        // The claim must come first, because UpdateStateAI reads WorkPlace at once, and that needs
        // the attached work place.
        ClaimPortion(tableCustomer, subProduction);
        UpdateStateAI(State_AI.Food);
    }

    protected override void Poll()
    {
        // Waiting orders go before cooking. The second pattern matches only a result that is not
        // null, so with no work at all the worker stays Idle.
        if (Level.GetRequestOrder() is { } request)
            UpdateFoodRequest(request);
        else if (Level.GetFoodOrder() is var (order, tableTop))
            UpdateFoodRequired(order, tableTop);
    }

    protected override IEnumerable<Wait> ProcessRequest()
    {
        switch (state_AI)
        {
            case State_AI.Request:
                yield return Wait.For(TakeOrder());
                UpdateStateAI(State_AI.BackToSpawn);
                break;
            case State_AI.Food:
                yield return Wait.For(CookPortion());
                UpdateStateAI(State_AI.Serve);
                break;
            case State_AI.Serve:
                ServePortion(
                    attachedProduction!.productionData.carrotIncome,
                    paid: !SaveManager.GetLocationCleared(Level.currentLevel),
                    doubleRevenue: DoubleRevenue.IsInForce
                );
                // The price above is read from attachedProduction, so the task is dropped only
                // after serving. A manager who leaves on the next line then holds no task.
                DropTask();
                LeaveIfTimedOut();
                UpdateStateAI(State_AI.BackToSpawn);
                break;
        }
    }
}
