namespace Pellowick.Game;

/// <summary>The double-revenue marker's countdown, which takes the marker away when the pay is single again.</summary>
public sealed class DoubleRevenue : Component
{
    public static readonly TimeSpan countdownDuration = TimeSpan.FromHours(24);

    public required Label timerTMP { get; init; }

    /// <summary>Pay is doubled for members, and for a day after the starter pack.</summary>
    public static bool IsInForce => Premium.hasStarvine || (Premium.hasSPack1 && Remaining > TimeSpan.Zero);

    /// <summary>What is left of the starter pack's day.</summary>
    public static TimeSpan Remaining => countdownDuration - Helpers.TimeSince(Premium.SPStarted);

    private static SaveManager.PremiumData Premium => SaveManager.data.premiumData;

    /// <summary>The time in its largest whole unit.</summary>
    public static string Describe(TimeSpan left, string hoursText) =>
        left switch
        {
            { TotalHours: >= 1 } => TextCatalog.Format(hoursText, (int)left.TotalHours),
            { TotalMinutes: >= 1 } => TextCatalog.Format("boosts.minutes", (int)left.TotalMinutes),
            _ => TextCatalog.Format("boosts.seconds", (int)left.TotalSeconds),
        };

    protected override void Update()
    {
        if (IsInForce)
            timerTMP.Text = Premium.hasStarvine ? "" : Describe(Remaining, "boosts.hours-short");
        else
            GameManager.Current.sceneRef.UIMenuView.doubleRevenueObj.Hide();
    }
}
