/*
 * Holds the task a worker has claimed and the steps from which each role builds its work. A role
 * first claims an order or a portion, which fills the attached fields, then runs TakeOrder or
 * CookPortion as a routine over several frames, and finally calls ServePortion and DropTask. Those
 * steps read the attached fields, so they may run only between a claim and DropTask. Speeds are
 * stored products of their factors, and Work reads them anew in each frame.
 */
namespace Pellowick.Game;

/// <summary>A worker of any role: its speeds, its looks, and the pieces of work that the roles share.</summary>
public abstract class HiredUnit : Walker
{
    private const float OrderTakingSeconds = 1;

    /// <summary>
    /// Names come in the order of the enum's values, so (int)facing is a valid index into each of
    /// the three arrays; Facing.Right gives "Right", "Food_Right" and "Cook_Right". The two arrays
    /// below are built from this one, and static fields are set in the order they are written, so
    /// it must stay first.
    /// </summary>
    private static readonly string[] WalkStates = Enum.GetNames<Facing>();
    private static readonly string[] CarryStates = [.. WalkStates.Select(state => $"Food_{state}")];
    private static readonly string[] WorkStates = [.. WalkStates.Select(state => $"Cook_{state}")];

    public required HiredUnitView hiredUnitView { get; init; }

    public float cookingSpeed { get; set; } = 1;
    public float cookingSpeedMultiplier { get; set; } = 1;
    public float cookingSpeedMultiplierAddOn { get; set; } = 1;

    /// <summary>How fast orders are taken and dishes picked up.</summary>
    public float requestSpeed { get; set; } = 1;

    public float requestSpeedMultiplier { get; set; } = 1;
    public float requestSpeedMultiplierAddOn { get; set; } = 1;

    /// <summary>Holds a task, or is walking home.</summary>
    public bool busy { get; protected set; }

    public Production? attachedProduction { get; protected set; }
    public SubProduction? attachedSubProduction { get; private set; }
    public FoodTable? attachedFoodTable { get; protected set; }

    protected abstract bool IsCarrying { get; }

    protected LevelManager.TableCustomer Order =>
        attachedTableCustomer ?? throw new InvalidOperationException($"{Object.Name} holds no order.");

    /// <summary>
    /// Call this after changing either factor; 1.5 and 2 then give 3. Work that is already under
    /// way goes on at the new speed from its next frame.
    /// </summary>
    public void UpdateCookingSpeed() => cookingSpeed = cookingSpeedMultiplier * cookingSpeedMultiplierAddOn;

    public void UpdateRequestSpeed() => requestSpeed = requestSpeedMultiplier * requestSpeedMultiplierAddOn;

    protected override void WalkDirection(Facing facing) =>
        hiredUnitView.animator.Play((IsCarrying ? CarryStates : WalkStates)[(int)facing]);

    protected override void Stop()
    {
        base.Stop();
        hiredUnitView.spriteRenderer.FlipX = false;
        hiredUnitView.pivotAnimator.Enabled = true;
        hiredUnitView.animator.Play("Idle");
    }

    protected void FaceDirection(Component workPlace)
    {
        // An offset of (0.3, -2) plays "Cook_Front", while (0.6, -2) plays "Cook_Right", since
        // sideways is tested first. Within 0.5 on both axes nothing is played and the current
        // animation stays.
        if (Facings.Towards(workPlace.Object.Position - Object.Position, deadZone: 0.5f) is { } facing)
            hiredUnitView.animator.Play(WorkStates[(int)facing]);
    }

    protected void ClaimRequest(LevelManager.TableCustomer tableCustomer)
    {
        // The order is marked when it is claimed, before the walk to the table, not when the
        // worker arrives.
        tableCustomer.requested = true;
        attachedTableCustomer = tableCustomer;
    }

    protected void ClaimPortion(LevelManager.TableCustomer tableCustomer, SubProduction subProduction)
    {
        // The work place stays marked as producing from the claim, through the walk, until
        // CookPortion has finished.
        subProduction.isProducing = true;
        tableCustomer.StartPortion();
        attachedTableCustomer = tableCustomer;
        attachedProduction = subProduction.mainProduction;
        attachedSubProduction = subProduction;
    }

    protected IEnumerable<Wait> TakeOrder()
    {
        yield return Wait.For(Work(OrderTakingSeconds, cooking: false));
        // Food is staged once for each portion, so an orderAmount of 3 makes three calls, each of
        // which stands for one dish to be made.
        for (var portion = 0; portion < Order.orderAmount; portion++)
            Level.StageFoodRequired(Order);
        // The guest may be gone by the time the work ends, in which case Alive gives null and no
        // icon is shown.
        Order.customerAttached.Alive()?.requestPopUp.requestIcon.Show();
    }

    protected IEnumerable<Wait> CookPortion()
    {
        var tableTop = attachedSubProduction!;
        var dish = tableTop.mainProduction.productionData;
        tableTop.productionPivot.Play("Start");
        FaceDirection(tableTop);
        yield return Wait.For(Work(dish.productionTime, cooking: true));
        tableTop.productionPivot.Play("Idle");
        // The work place is released as soon as the dish is done, so it does not wait for the walk
        // to the table.
        tableTop.isProducing = false;
        Carry(dish.productionSprite);
    }

    /// <summary>Fills the gauge over a number of seconds of work, at a speed that may change meanwhile.</summary>
    protected IEnumerable<Wait> Work(float seconds, bool cooking)
    {
        hiredUnitView.radialObject.Show();
        // Each frame adds its duration times the speed: for 1 second of work at speed 2 and frames
        // of 0.02 seconds, elapsed grows by 0.04 and the gauge fills in about 25 frames, or half a
        // second. The speed must be above zero, or elapsed never passes the limit.
        for (var elapsed = Progress(); elapsed <= seconds; elapsed += Progress())
        {
            hiredUnitView.radialImage.FillAmount = elapsed / seconds;
            yield return Wait.Frame;
        }
        hiredUnitView.radialImage.FillAmount = 0;
        hiredUnitView.radialObject.Hide();

        float Progress() => Time.Delta * (cooking ? cookingSpeed : requestSpeed);
    }

    protected void Carry(Sprite? dish)
    {
        hiredUnitView.iconSpriteRenderer.Sprite = dish;
        hiredUnitView.iconSpriteRenderer.Object.SetActive(dish is not null);
    }

    /// <summary>Hands a portion over. Each portion is worth the price of the whole order.</summary>
    protected void ServePortion(Carrot price, bool paid, bool doubleRevenue)
    {
        var amount = new Carrot(price);
        // A price of 5 in an order that began with 3 portions makes 15 for this one portion.
        amount.Multiply(Order.initialOrderAmount);
        Order.table.ServeTableCustomer(Order, amount);
        Carry(null);
        // An unpaid portion has still been served at the table and taken off the worker by now;
        // only the player's income is left out.
        if (!paid)
            return;

        var game = GameManager.Current;
        // The doublings go to a second copy, so the amount given to the table stays as it was.
        // They stack: with an effect of 2, an amount of 15 becomes 30 under one of them and 60
        // under both.
        var pay = new Carrot(amount);
        if (game.isDoubleTime)
            pay.Multiply(game.doubleTimeEffect);
        if (doubleRevenue)
            pay.Multiply(game.doubleTimeEffect);
        game.OnAddCarrot(pay);
    }

    /// <summary>
    /// After this, Order throws until the next claim, so whatever still needs the order must run
    /// before it.
    /// </summary>
    protected void DropTask() =>
        (attachedTableCustomer, attachedProduction, attachedSubProduction, attachedFoodTable) = (
            null,
            null,
            null,
            null
        );

    /// <summary>A manager whose hire has run out leaves, unless the player has bought them for good.</summary>
    protected void LeaveIfTimedOut()
    {
        var game = GameManager.Current;
        var index = hiredUnitView.managerIndex;
        if (game.hasHiredManager || !hiredUnitView.isManager || index == 0 || index != game.managerIndex)
            return;
        if (LevelManager.OwnsPremiumManager(index))
            return;
        // Frees the home node, which would otherwise go on naming this worker as its owner.
        spawnedPathWay?.spawnedObject = null;
        SaveManager.FindAndRemoveManagerIndex(index);
        Log.Info($"{Object.Name} manager has timed out");
        Level.RemoveManager(index);
        Object.Destroy();
        // With the index reset, the test at the top turns back a repeated call, so the removal is
        // not done twice.
        game.managerIndex = -1;
    }
}
