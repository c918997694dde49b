namespace Pellowick.Game;

/// <summary>A table-top of a station, where one cook makes one portion at a time. It arrives in a box.</summary>
public sealed class SubProduction : Component
{
    private const float UnboxingSeconds = 0.7f;

    private bool isUnboxing;

    public required Production mainProduction { get; init; }
    public required Pathway workPoint { get; init; }

    /// <summary>The appliance.</summary>
    public required SceneObject pivotGO { get; init; }

    /// <summary>Plays "Start" while a portion cooks, and "Idle" after.</summary>
    public required Animator productionPivot { get; init; }

    /// <summary>The box, with its state "BoxOpen".</summary>
    public required Animator boxPivot { get; init; }

    /// <summary>Runs as the table-top becomes usable.</summary>
    public Signal expandAction { get; } = new();

    public bool isAvailable { get; private set; }
    public bool isPackage { get; private set; }
    public bool isProducing { get; set; }

    public int workPointIndex => workPoint.index;
    public bool IsFree => isAvailable && !isProducing;

    /// <summary>Brings a table-top that has been earned. One that is already here stays as it is.</summary>
    public void Deliver(bool boxed)
    {
        if (isAvailable || isUnboxing || (isPackage && boxed))
            return;
        isPackage = boxed;
        pivotGO.Hide();
        boxPivot.Object.SetActive(boxed);
        Object.Show();
        if (!boxed)
            SetUp();
    }

    public void OnMouseInit()
    {
        Log.Info($"SubProduction, OnMouseInit: {Object.Name}, isPackage: {isPackage}");
        if (isPackage)
            ActivateSubProduction();
        else
            mainProduction.InputClick(true);
    }

    public void ActivateSubProduction()
    {
        (isPackage, isUnboxing) = (false, true);
        boxPivot.Play("BoxOpen");
        Tween.Call(Object, UnboxingSeconds, SetUp);

        var chapters = SaveManager.data.tutorialData;
        if (!chapters.coreUpgTut)
            QMAnalyticsAdapter.SendEvent("tCBox1");
        else if (!chapters.nextLvlTut)
            QMAnalyticsAdapter.SendEvent("tCBox2");
    }

    public void OnClickAnim() => StationTweens.Tap(pivotGO);

    public void UpgradeAnim() => StationTweens.Hop(pivotGO);

    private void SetUp()
    {
        (isAvailable, isUnboxing) = (true, false);
        expandAction.Invoke();
        pivotGO.Show();
    }
}
