/*
 * Runs a guest's visit as a small state machine on top of Walker. MoveToTable stores the table and
 * the order and enters Request, which sets off for the seat. Walker.Update then moves the guest
 * from node to node and calls OnNodeReached, until ProcessRequest files the order at the end of
 * the route and makes the guest Idle. OrderServed settles the tip and the pop-up and enters Leave,
 * after which ProcessRequest destroys the object at the end of the walk. The table must be stored
 * before Request is entered, because the seat index is read from it.
 */
using static Pellowick.Game.EnumState;

namespace Pellowick.Game;

/// <summary>A guest, who walks to a seat, orders, waits for every portion, may tip, and leaves.</summary>
public sealed class Customer_AI : Walker
{
    private const float FullTipRoll = 100;
    private const float SmallestTipRoll = 1;
    private const float GoldTipRoll = 0.1f;
    private const int GoldTip = 10;

    private Vector2 baseLocalPosition;

    public enum State_AI
    {
        Idle,
        Request,
        Leave,
    }

    public State_AI state_AI { get; private set; }

    /// <summary>The upper end of the tip roll: the smaller, the more tips.</summary>
    public float tipChance { get; private set; } = FullTipRoll;

    public float tipChanceMultiplierAddOn { get; set; } = 1;

    /// <summary>Read at the moment of tipping, so it needs no update.</summary>
    public float tipIncreaseMultiplierAddOn { get; set; } = 1;

    public Table? attachedTable { get; private set; }

    public required RequestPopUp requestPopUp { get; init; }
    public required CarrotPopUp carrotPopUp { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }
    public required Animator animator { get; init; }
    public required Animator pivotAnimator { get; init; }

    /// <summary>How far the body is shifted while walking, for each <see cref="Facing"/>.</summary>
    public required IReadOnlyList<Vector2> directionPositionOffset { get; init; }

    /// <summary>The last portion has come.</summary>
    public Signal Satisfied { get; } = new();

    private static CollectionView.CollectionData Collection =>
        GameManager.Current.sceneRef.collectionView.collectionData;

    private static bool ShowsDebug => GameManager.Current.sceneRef.collectionView.showDebug;

    /// <summary>
    /// A higher multiplier narrows the roll: 1 gives 100, 1.25 gives 100 - 0.25 * 100 = 75, and 2
    /// or more is held at 1, so the range stays above zero. A changed add-on counts only once this
    /// has run.
    /// </summary>
    public void UpdateTipChance() =>
        tipChance = Math.Max(SmallestTipRoll, FullTipRoll - (tipChanceMultiplierAddOn - 1) * FullTipRoll);

    public override void SpawnedInitialize(Pathway pathway)
    {
        base.SpawnedInitialize(pathway);
        if (ShowsDebug)
            Log.Info($"7. collectionData.customerMoveSpeed: {Collection.customerMoveSpeed}");
        speedMultiplier = Collection.customerMoveSpeed;
        // The walk uses the stored product baseSpeed, so the multiplier set above has no effect
        // until this call.
        UpdateBaseSpeed();
    }

    public void MoveToTable(Table table, LevelManager.TableCustomer tableCustomer)
    {
        attachedTable = table;
        attachedTableCustomer = tableCustomer;
        requestPopUp.UpdateFoodIcon(tableCustomer);
        UpdateStateAI(State_AI.Request);
    }

    public void UpdateStateAI(State_AI newState)
    {
        state_AI = newState;
        switch (newState)
        {
            case State_AI.Request:
                Level.AddToCustomerList(this);
                SetOff(TaskState.Table, attachedTable!.seatingPointIndex);
                break;
            case State_AI.Leave:
                SetOff(TaskState.Exit, 0);
                Level.DespawnCustomer(this);
                break;
            case State_AI.Idle:
                pivotAnimator.Enabled = true;
                Pose("Idle", flipped: false, Vector2.Zero);
                break;
        }
    }

    public void OrderServed(Carrot amount)
    {
        // Only the tip and the pop-up hang on this test. The daily task, the signal and the
        // departure below happen in either case.
        if (SaveManager.data.currentLocation == Level.currentLevel && !Level.levelCleared)
        {
            if (SaveManager.data.tutorialData.collectionTut)
                CheckPlaceTip(amount);
            SpawnCarrotPopUp(amount);
        }
        GameManager.Current.CountForDailyTasks(DailyTaskData.Data.TaskType.ServeCustomer);
        requestPopUp.requestIcon.Hide();
        Satisfied.Invoke();
        UpdateStateAI(State_AI.Leave);
    }

    /// <summary>A guest who is seated tips the price of one portion now.</summary>
    public void TipAtOnce()
    {
        // Idle is also the state of a guest for whom MoveToTable has not run yet, so the order has
        // to be checked as well.
        if (state_AI == State_AI.Idle && attachedTableCustomer is { } order)
            LeaveTip(Level.productionData[order.productionIndex].carrotIncome);
    }

    /// <summary>
    /// Pose adds its offset to this resting position and not to the current one, so offsets do not
    /// pile up from node to node.
    /// </summary>
    protected override void OnCreate() => baseLocalPosition = spriteRenderer.Object.LocalPosition;

    protected override void OnNodeReached(Pathway node)
    {
        if (!FollowRoute(node))
            ProcessRequest();
    }

    /// <summary>
    /// Walking right plays the "Left" animation mirrored. The offset list is indexed by the value
    /// of Facing, so it needs four entries in the order Right, Left, Back, Front.
    /// </summary>
    protected override void WalkDirection(Facing facing) =>
        Pose(
            facing switch
            {
                Facing.Back => "Back",
                Facing.Front => "Front",
                _ => "Left",
            },
            flipped: facing == Facing.Right,
            directionPositionOffset[(int)facing]
        );

    private void Pose(string state, bool flipped, Vector2 offset)
    {
        animator.Play(state);
        spriteRenderer.FlipX = flipped;
        spriteRenderer.Object.LocalPosition = baseLocalPosition + offset;
    }

    private void SetOff(TaskState kind, int index)
    {
        if (HeadFor(kind, index))
            return;
        // Without a route the guest walks to the node it last stood on. CheckEndOfPath counts a
        // missing route as the end, so ProcessRequest still runs there, and the guest orders or is
        // destroyed instead of standing still for good.
        Log.Error($"{Object.Name} : {state_AI}, missing pathway");
        WalkTo(currentPathway);
    }

    private void ProcessRequest()
    {
        // Stop turns the node just reached into currentPathway, where the next SetOff looks up its
        // route, so it has to precede any change of state.
        Stop();
        if (state_AI == State_AI.Leave)
            Object.Destroy();
        else if (attachedTableCustomer is { } order)
        {
            order.table.AddOrderRequest(order);
            UpdateStateAI(State_AI.Idle);
        }
    }

    private void CheckPlaceTip(Carrot amount)
    {
        var roll = Rng.Range(0, tipChance);
        if (ShowsDebug)
            Log.Info($"1. collectionData.tipChance: {Collection.tipChance}");
        // The gold test comes first because its range lies at the bottom of the same roll. With an
        // even roll, a tipChance of 100 gives gold about once in 1000 times and a tipChance of 1
        // about once in 10. The gold tip is fixed and does not depend on the bill.
        if (roll <= GoldTipRoll)
            attachedTable?.LeaveTip(GoldTip);
        else if (roll <= Collection.tipChance)
            LeaveTip(amount);
    }

    private void LeaveTip(Carrot bill)
    {
        if (ShowsDebug)
            Log.Info($"5. collectionData.tipMultiplier: {Collection.tipMultiplier}");
        // The scaling is applied to a new Carrot, because the bill passed by TipAtOnce is the
        // production's own carrotIncome.
        var tip = new Carrot(bill);
        tip.Multiply(Collection.tipMultiplier * tipIncreaseMultiplierAddOn);
        attachedTable?.LeaveTip(tip);
    }

    private void SpawnCarrotPopUp(Carrot amount)
    {
        // Under sceneTransform the pop-up does not move along with the guest, who sets off right
        // after this.
        carrotPopUp.Object.SetParent(SceneController.Current.sceneTransform);
        carrotPopUp.Object.Position = Object.Position;
        carrotPopUp.Object.Show();
        carrotPopUp.Init(amount);
    }
}
