namespace Pellowick.Tools;

/// <summary>Lets a random player loose on a new, a middle or a late save, whichever the seed says.</summary>
public sealed class MonkeyTrial : Playthrough
{
    private const int MovesBetweenProofs = 250;
    private const int MovesBetweenDrawings = 200;
    private const int MovesRemembered = 25;

    private readonly Queue<string> latest = [];

    /// <summary>Told each input, in words.</summary>
    public event Action<string>? Traced;

    /// <summary>The inputs of all rounds so far.</summary>
    public int Inputs { get; private set; }

    /// <summary>How often the way back was found.</summary>
    public int Proofs { get; private set; }

    /// <summary>How often each kind of thing was touched.</summary>
    public SortedDictionary<string, int> Touches { get; } = new(StringComparer.Ordinal);

    /// <summary>Where a picture of each finding goes.</summary>
    public string? PictureFolder { get; init; }

    /// <returns>What went wrong, or null.</returns>
    public string? Run(int seed, int inputs)
    {
        var (dice, start) = (new Random(seed), Inputs);
        latest.Clear();
        try
        {
            Begin(seed, dice);
            Play(dice, until: start + inputs);
            Dispose();
            return null;
        }
        catch (Exception e)
        {
            if (PictureFolder is not null)
                Game.Screenshot(Path.Combine(PictureFolder, $"monkey-{seed}.png"));
            return $"at input {Inputs - start}: {StressCommand.Worded(e)}\nLatest inputs:\n  {string.Join("\n  ", latest)}";
        }
    }

    /// <summary>Nobody earns a location in minutes, so the player is handed the price of a good many upgrades.</summary>
    private static void Windfall(Random dice)
    {
        if (LevelManager.instance is not { beginLevel: true, levelCleared: false } level)
            return;
        var gift = new Carrot(dice.Pick(level.production).NextPrice);
        gift.Multiply(dice.Next(1, 50));
        GameManager.Current.OnAddCarrot(gift);
    }

    /// <summary>Whatever leads away draws less, so that the player lingers in the places that take long to reach.</summary>
    private static double AppealOf(SceneObject thing, bool isHomebody) =>
        thing switch
        {
            { Name: "HomeTab" } when isHomebody => 1000,
            { Name: "FarmTab" or "TeaRoomTab" or "OskelTab" } => 0.1,
            { Name: "RestaurantTab" or "HomeMapTab" } => 0.005,
            _ when WayBack.Quits(thing) => 0.01,
            _ when LevelManager.instance is null && thing.GetInParents<UITopView>() is not null => 0.005,
            _ when thing.Name == "Backdrop" || thing.Name.StartsWith("Close", StringComparison.Ordinal) =>
                0.2,
            _ => 1,
        };

    /// <summary>A scribble in the field for transfer codes is the one error that a player can cause.</summary>
    private static bool IsComplaint(LogEntry entry) =>
        entry.Level == LogLevel.Error && !entry.Message.Contains("decryption", StringComparison.Ordinal);

    private void Begin(int seed, Random dice)
    {
        Options = new()
        {
            Seed = seed,
            Clock = DriverOptions.Midday.AddHours(dice.Next(24 * 365)),
            Device = new() { Language = dice.Pick(Enum.GetValues<DeviceLanguage>()) },
        };
        Launch(
            (seed % 3) switch
            {
                0 => null,
                1 => save => StartingSaves.Middle(save, dice),
                _ => save => StartingSaves.Late(save, dice),
            }
        );
    }

    private void Play(Random dice, int until)
    {
        var mishaps = new Mishaps(Game, dice);
        var isHomebody = dice.OneIn(2);
        var hand = new Fidget(Game, dice)
        {
            Appeal = thing => AppealOf(thing, isHomebody),
            Interruption = mishaps.Minimise,
        };
        var follower = new Newcomer(Game);
        mishaps.Happening += Note;
        hand.Moving += Note;
        follower.Tapping += target => Note($"follow {target}");

        for (var move = 1; Inputs < until; move++)
        {
            if (App.QuitRequested)
                mishaps.Restart();
            else if (dice.OneIn(120))
                mishaps.Strike();
            else if (dice.OneIn(60))
                Windfall(dice);
            else if (GameManager.instance is not null && dice.OneIn(8))
                follower.Act();
            else
                hand.Act();
            Rest(dice);
            if (Wallets.Overdrawn(Save) is { } wallet)
                throw new DriverException($"The player has less than none of {wallet}.");
            if (dice.OneIn(MovesBetweenDrawings))
                Game.Capture(width: 135).Dispose();
            if (move % MovesBetweenProofs == 0)
                ProveTheWayBack(dice);
        }
        ProveTheWayBack(dice);
        CheckTheRecords();
        foreach (var (kind, count) in hand.Touches)
            Touches[kind] = Touches.GetValueOrDefault(kind) + count;
    }

    /// <summary>Mostly too short for an animation to end. Nobody taps at a loading screen for long, though.</summary>
    private void Rest(Random dice)
    {
        Game.Step(dice.OneIn(6) ? dice.Next(70) : dice.Next(12));
        if (SceneManager.Find(LoadingManager.SceneName) is not null)
            Game.Wait(1);
    }

    private void ProveTheWayBack(Random dice)
    {
        Traced?.Invoke("(finding the way back)");
        var hand = new Fidget(Game, dice) { Appeal = thing => WayBack.Quits(thing) ? 0 : 1 };
        hand.Moving += move => Note($"(back) {move}");
        new WayBack(Game, hand).Prove();
        Proofs++;
    }

    private void CheckTheRecords()
    {
        if (Directory.EnumerateFiles(Game.DataFolder, "*unreadable*").Any())
            throw new DriverException("The game refused its own save at a restart.");
        if (SaveInspection.ProblemOf(Save) is { } problem)
            throw new DriverException($"The game would not take its own transfer code: {problem}.");
        if (Game.Logged.FirstOrDefault(IsComplaint).Message is { } complaint)
            throw new DriverException($"The game complained: {complaint}");
    }

    private void Note(string move)
    {
        Inputs++;
        latest.Enqueue(move);
        if (latest.Count > MovesRemembered)
            latest.Dequeue();
        Traced?.Invoke(move);
    }
}
