/*
 * Serves guests without cooking, using the round of HiredUnit<TState>. While Idle it polls for an
 * order to take, or for a prepared dish to fetch. A dish takes it through PickUpFood at the
 * counter and Serve at the table, with the price passed between them on the order. Both kinds of
 * task end in DropTask and the way home.
 */
namespace Pellowick.Game;

/// <summary>The server of the waiter system, who takes orders and fetches portions from the food counters.</summary>
public sealed class Waiter_AI : HiredUnit<Waiter_AI.State_AI>
{
    private const float PickUpSeconds = 0.5f;

    public enum State_AI
    {
        Idle,
        Request,
        PickUpFood,
        Serve,
        BackToSpawn,
    }

    protected override State_AI HomeState => State_AI.BackToSpawn;
    protected override WaypointManager? Graph => Level.waiterWaypointManager;
    protected override bool HasPendingWork => Level.CheckWaiterTask();
    protected override bool IsCarrying => state_AI == State_AI.Serve;

    /// <summary>
    /// Request and Serve share the table's serving point. PickUpFood needs the counter, so
    /// attachedFoodTable must be set before that state is entered.
    /// </summary>
    protected override Pathway WorkPlace =>
        state_AI == State_AI.PickUpFood ? attachedFoodTable!.pickUpPoint : Order.table.servingPoint;

    public void UpdateFoodRequest(LevelManager.TableCustomer tableCustomer)
    {
        ClaimRequest(tableCustomer);
        UpdateStateAI(State_AI.Request);
    }

    public void UpdateFoodPrepared(LevelManager.TableCustomer tableCustomer)
    {
        attachedTableCustomer = tableCustomer;
        attachedFoodTable = tableCustomer.foodTableAttached;
        UpdateStateAI(State_AI.PickUpFood);
    }

    protected override void Poll()
    {
        // New orders go before prepared dishes, and dishes are looked for only while
        // debugServeCustomer is on.
        if (Level.GetRequestOrder() is { } request)
            UpdateFoodRequest(request);
        else if (Level.debugServeCustomer && Level.GetPreparedFoodOrder() is { } prepared)
            UpdateFoodPrepared(prepared);
    }

    protected override IEnumerable<Wait> ProcessRequest()
    {
        switch (state_AI)
        {
            case State_AI.Request:
                yield return Wait.For(TakeOrder());
                break;
            case State_AI.PickUpFood:
                yield return Wait.For(PickUp(attachedFoodTable!));
                UpdateStateAI(State_AI.Serve);
                // Leaves before DropTask below, because Serve still needs the order for its table
                // and its price.
                yield break;
            case State_AI.Serve:
                ServePortion(
                    Order.carrotPriceToPay!,
                    paid: Level.isEventLevel || !SaveManager.GetLocationCleared(Level.currentLevel),
                    doubleRevenue: SaveManager.data.premiumData.hasStarvine
                );
                SceneController.instance?.PlaySFXArray("CarrotTip");
                break;
        }
        DropTask();
        UpdateStateAI(State_AI.BackToSpawn);
    }

    private IEnumerable<Wait> PickUp(FoodTable counter)
    {
        FaceDirection(counter);
        // Runs at requestSpeed, so half a second of work takes about a quarter of a second at
        // speed 2.
        yield return Wait.For(Work(PickUpSeconds, cooking: false));
        Carry(counter.icon.Sprite);

        // Not a copy: an upgrade bought while the dish is on its way raises its price.
        Order.carrotPriceToPay = counter.production!.productionData.carrotIncome;
        counter.TakeFood();
        // The counter is no longer needed, since in Serve the WorkPlace comes from the order's
        // table.
        attachedFoodTable = null;
    }
}
