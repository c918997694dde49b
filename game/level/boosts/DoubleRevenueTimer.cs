namespace Pellowick.Game;

/// <summary>Tells how long the double revenue lasts: for ever for a member, or else the rest of the starter pack's day.</summary>
public sealed class DoubleRevenueTimer : Component
{
    public required Label timerTMP { get; init; }
    public required SceneObject infinityIcon { get; init; }

    public void Check()
    {
        infinityIcon.Active = SaveManager.data.premiumData.hasStarvine;
        timerTMP.Object.Active = !infinityIcon.Active;
        if (!DoubleRevenue.IsInForce)
            Object.Hide();
    }

    protected override void OnEnable() => Check();

    protected override void Update()
    {
        if (infinityIcon.Active)
            return;
        var left = DoubleRevenue.Remaining;
        timerTMP.Text =
            left > TimeSpan.Zero
                ? DoubleRevenue.Describe(left, "boosts.hours")
                : TextCatalog.Get("boosts.time-up");
    }
}
