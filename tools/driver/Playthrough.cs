namespace Pellowick.Tools;

/// <summary>The base of journeys and gallery tours: one driven game at a time, each on fresh data.</summary>
public abstract class Playthrough : IDisposable
{
    private Driver? driver;

    /// <summary>Applies to the games started after it is set: <c>Options = Options with { Seed = 7 }</c>.</summary>
    protected DriverOptions Options { get; set; } = new();

    protected Driver Game => driver ?? throw new InvalidOperationException("Call Start or Launch first.");

    /// <summary>The live save record.</summary>
    protected static SaveManager.Data Save => SaveManager.data;

    protected static GameManager Hub => GameManager.Current;

    protected static LevelManager Level => LevelManager.Current;

    public virtual void Dispose()
    {
        var ending = driver;
        driver = null;
        ending?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Boots a returning player, with a <see cref="PreparedSave"/>, as far as the main scene.</summary>
    protected void Start(Action<SaveManager.Data>? prepare = null)
    {
        Launch(prepare ?? (_ => { }));
        Game.WaitForMainScene();
    }

    /// <summary>Like <see cref="Start"/>, in a location with this share of its upgrades bought.</summary>
    protected void StartAt(string location, Action<SaveManager.Data>? prepare = null, float share = 0.3f) =>
        Start(save =>
        {
            save.Furnish(LocationPlan.Load(location), share);
            prepare?.Invoke(save);
        });

    /// <summary>Launches the game and runs no frame. Without a prepared save it is a first start.</summary>
    protected void Launch(Action<SaveManager.Data>? prepare = null)
    {
        Dispose();
        driver = new Driver(Options with { Save = prepare is null ? null : Options.Save + prepare });
    }

    /// <summary>Closes the game and boots it again on the same data, as far as the main scene.</summary>
    protected void Restart(TimeSpan away = default)
    {
        Game.Restart(away);
        Game.WaitForMainScene();
    }

    /// <summary>Kills the game and boots it again on what it had stored, as far as the main scene.</summary>
    protected void Kill(TimeSpan away = default)
    {
        Game.Kill(away);
        Game.WaitForMainScene();
    }
}
