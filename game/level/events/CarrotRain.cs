namespace Pellowick.Game;

/// <summary>Drops carrots over the screen for the player to catch, and gives input back when it is over.</summary>
public sealed class CarrotRain : Component
{
    private const double ShareOfIncome = 0.1;
    private const double LeastWorth = 100;
    private const double MostWorth = 1_000_000_000;

    private float timer;

    public bool isPremium { get; set; }
    public SceneObject? spawnArea { get; set; }
    public required Func<CarrotRainDrop> carrotDropPrefab { get; init; }
    public float spawnInterval { get; init; } = 0.5f;

    /// <summary>Stands in for the stations' incomes while none is bought.</summary>
    public required Carrot baseCarrotAmount { get; init; }
    public required int goldCarrotAmount { get; init; }

    /// <summary>The drops belong to the canvas, so those in the air fall on after the rain.</summary>
    private SceneObject canvasRect => Object.Parent!;

    public static double GetRandomDouble(double min, double max) => min + (max - min) * Rng.Value;

    public void SpawnCarrot()
    {
        var drop = carrotDropPrefab.Spawn(canvasRect).At(GetRandomPositionInSpawnArea());
        if (isPremium)
            drop.Init(goldCarrotAmount);
        else
            drop.Init(RollWorth());
        drop.StartFall();
    }

    public Vector2 GetRandomPositionInSpawnArea() =>
        spawnArea is null
            ? Vector2.Zero
            : spawnArea.LocalPosition + spawnArea.Size * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer < spawnInterval)
            return;
        timer = 0;
        SpawnCarrot();
    }

    protected override void OnDestroy()
    {
        // The whole main scene may be going, and then there is no input to give back.
        if (GameManager.instance is not null)
            TutorialMasking.instance?.EnableAllInteraction();
    }

    private Carrot RollWorth()
    {
        var incomes = (LevelManager.instance?.productionData ?? [])
            .Where(station => station.upgradeTier > 0)
            .Select(station => station.carrotIncome)
            .DefaultIfEmpty(baseCarrotAmount)
            .Select(income => income.ToDouble())
            .ToList();
        return Carrot.Of(
            Math.Clamp(ShareOfIncome * GetRandomDouble(incomes.Min(), incomes.Max()), LeastWorth, MostWorth)
        );
    }
}
