namespace Pellowick.Tools;

/// <summary>
/// A restless hand. It mostly aims at what can really be touched, and prefers what it has touched least, which
/// leads it deep into every screen.
/// </summary>
public sealed class Fidget(Driver game, Random dice)
{
    private static readonly string[] Scribbles = ["7", "-1", "hello", " ", "v2:AAAA", "{}", "ıİß<b>", "猫🥕"];

    private readonly Dictionary<string, int> touches = [];

    /// <summary>Told each input, in words, before it is made.</summary>
    public event Action<string>? Moving;

    /// <summary>How much a thing draws the hand: 1 is usual, and at 0 it is never aimed at.</summary>
    public Func<SceneObject, double> Appeal { get; init; } = _ => 1;

    /// <summary>Runs while the finger is down, now and then.</summary>
    public Action? Interruption { get; init; }

    /// <summary>How often each kind of thing has been aimed at.</summary>
    public IReadOnlyDictionary<string, int> Touches => touches;

    private (int Weight, Action Make)[] Gestures =>
        field ??= [
            (56, () => Tap(Aim())),
            (5, DoubleTap),
            (3, () => Tap(Anywhere())),
            (6, Hold),
            (12, Carry),
            (8, Swipe),
            (4, Escape),
            (1, TurnWheel),
            (1, Scribble),
        ];

    /// <summary>Makes one gesture.</summary>
    public void Act() => dice.Pick(Gestures, gesture => gesture.Weight).Make();

    /// <summary>Taps something that fits, if a finger can reach any.</summary>
    public bool TryTap(Func<SceneObject, bool> fits)
    {
        if (TryAim(fits) is not { } spot)
            return false;
        Tap(spot);
        return true;
    }

    public void Escape()
    {
        Moving?.Invoke("back");
        game.Back();
    }

    /// <summary>Things that differ only by their numbers, such as the cells of a list, are of one kind.</summary>
    private static string KindOf(SceneObject thing) =>
        string.Concat($"{thing.Parent?.Name}/{thing.Name}".Where(letter => !char.IsAsciiDigit(letter)));

    private static bool TakesDrops(SceneObject thing) =>
        thing.Name is "PotOpening" or "WaitingGuest" or "Area" or "Patio"
        || thing.Components.Any(part => part is FarmSlot or RenovationSlot or ShapeSlot or BoardSlot);

    private Spot Aim() => TryAim(_ => true) ?? Anywhere();

    private Spot? TryAim(Func<SceneObject, bool> fits)
    {
        var things = Sight.Tappables().Where(thing => fits(thing) && Appeal(thing) > 0).ToList();
        var (kinds, hitsAt) = (things.ToLookup(KindOf), HitTest.ForNow());
        foreach (
            var kind in dice.Shuffled(
                kinds,
                kind => Appeal(kind.First()) / (1 + touches.GetValueOrDefault(kind.Key))
            )
        )
        {
            var thing = dice.Pick([.. kind]);
            if (Sight.ReachablePoint(thing, hitsAt) is not { } point)
                continue;
            touches[kind.Key] = touches.GetValueOrDefault(kind.Key) + 1;
            return new(point, thing.Path);
        }
        return null;
    }

    private Spot Anywhere() => new(new(dice.Next(Screen.Width), dice.Next(Screen.Height)), "anywhere");

    private void Tap(Spot spot)
    {
        Moving?.Invoke($"tap {spot}");
        game.Tap(spot.Point);
    }

    private void DoubleTap()
    {
        var spot = Aim();
        Tap(spot);
        game.Step(dice.Next(8));
        Tap(spot);
    }

    private void Hold()
    {
        var spot = dice.OneIn(4) ? Anywhere() : Aim();
        Stroke("hold", spot, spot, dice.OneIn(4) ? dice.Between(2, 5) : dice.Between(0.2f, 1));
    }

    /// <summary>Holds something until it would come loose, and puts it down on something else.</summary>
    private void Carry()
    {
        var places = dice.OneIn(3)
            ? Sight.Tappables().ToList()
            : Sight.ShownObjects().FindAll(thing => TakesDrops(thing) && Sight.IsInView(thing));
        var to = places.Count == 0 || dice.OneIn(4) ? Anywhere() : Middle(dice.Pick(places));
        Stroke("carry", Aim(), to, holdSeconds: 0.7f);

        static Spot Middle(SceneObject thing) => new(Sight.BoxOf(thing).Center, thing.Path);
    }

    private void Swipe() => Stroke("swipe", dice.OneIn(2) ? Aim() : Anywhere(), Anywhere(), holdSeconds: 0);

    private void Stroke(string name, Spot from, Spot to, float holdSeconds)
    {
        const int Frames = 6;
        Moving?.Invoke(FormattableString.Invariant($"{name} {from} for {holdSeconds:0.0} s, to {to}"));
        game.Press(from.Point);
        game.Wait(holdSeconds);
        for (var frame = 1; frame <= Frames; frame++)
            game.MoveTo(Vector2.Lerp(from.Point, to.Point, (float)frame / Frames));
        if (dice.OneIn(12))
            Escape();
        else if (dice.OneIn(40))
            Interruption?.Invoke();
        game.Release(to.Point);
    }

    private void TurnWheel()
    {
        var (spot, notches) = (Aim(), dice.Next(-12, 13));
        Moving?.Invoke($"wheel {notches} over {spot}");
        game.MoveTo(spot.Point);
        game.Wheel(notches);
    }

    private void Scribble()
    {
        var (text, key) = (dice.Pick(Scribbles), dice.Pick(Enum.GetValues<Key>()));
        Moving?.Invoke($"type \"{text}\" and {key}");
        game.Type(text);
        game.Press(key);
    }

    private readonly record struct Spot(Vector2 Point, string Name)
    {
        public override string ToString() => FormattableString.Invariant($"{Name} @{Point.X:0},{Point.Y:0}");
    }
}
