/*
 * Exercises the store from a scene: OnStart subscribes to Name's change event, then logs, changes
 * and logs the values again. The handles write to the real store, so running it replaces the
 * stored Name and Date.
 */
namespace Pellowick.Framework;

/// <summary>Put into a scene, tries out the typed handles and the change event, and logs what happens.</summary>
public sealed class TestSaveManager : Component
{
    public static readonly PersistentVariable<string> Name = new(
        "c3ef3f30-2d12-47bb-824d-eb53d1d46b3a",
        "User",
        "Name",
        null
    );
    public static readonly PersistentVariable<DateTime> Date = new(
        "2b193a9e-4e8b-48db-afc0-2e3c5e04a768",
        "User",
        "Date",
        DateTime.MinValue
    );
    public static readonly PersistentVariable<int> Days = new(
        "3d69df4e-4e87-4b92-b3c0-9a9848945ee3",
        "User",
        "Days",
        0
    );

    /// <summary>The variable that the keypad's 0 sets to zero.</summary>
    public required VariableBase test { get; init; }

    public static void ChangeVar() => Log.Info("Remaking File");

    protected override void OnStart()
    {
        _ = VedevUzavazazi.SaveManager.GetPersistentVariable(Days.Collection, Days.Name, 0);
        // Removing the handler first keeps it from being attached twice when another instance has
        // already subscribed; removing one that is absent does nothing.
        Name.Body()?.ChangeVariableEvent -= ChangeVar;
        Name.Body()?.ChangeVariableEvent += ChangeVar;

        LogValues();
        Date.Value = Clock.Now;
        Name.Value = "John";
        LogValues();
    }

    protected override void Update()
    {
        // Any makes several presses within one update count as one.
        if (Input.Keys.Any(press => press.Key == Key.Keypad0))
            test.SetValue(0);
    }

    /// <summary>
    /// Name is static and outlives this component, so its handler has to be taken off here.
    /// </summary>
    protected override void OnDestroy()
    {
        test.ChangeVariableEvent -= ChangeVar;
        Name.Body()?.ChangeVariableEvent -= ChangeVar;
    }

    private static void LogValues()
    {
        Log.Info($"{ValueText.Of(Date.Value)}");
        Log.Info($"{Name.Value}");
    }
}
