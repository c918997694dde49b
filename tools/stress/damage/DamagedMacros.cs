/*
 * Each try gives the game's replayer a macro that was damaged once or twice, and stops it if it
 * still runs after four seconds. Afterwards no finger may be down, and the way back must still be
 * found. The macro counts as refused if the game logged an error meanwhile.
 */
namespace Pellowick.Tools;

/// <summary>Plays damaged macros in a restaurant. One may run for ever, but never hold up a frame.</summary>
public sealed class DamagedMacros : DamageTrial
{
    /// <summary>Its points lie on the scenery.</summary>
    public const string Sound = """
        Resolution 1080 x 1920 @ 60Hz
        Tap 20 900
        Wait 0.1
        While 2
        Tap 20 800
        While 1
        Field some words
        End
        End
        Swipe 20 900 20 700
        Pinch 20 900 20 700 1060 900 1060 700
        """;

    private const float SecondsToPlay = 4;

    public override string Kind => "macros";

    protected override void Prepare() => Start();

    protected override bool IsAccepted()
    {
        var (logged, player) = (Game.Logged.Count, ReadReplayInputs.Current);
        var macro = Vandal.DamageWords(Dice.OneIn(2) ? Sound : Vandal.DamageWords(Sound));
        player.StartReadingFile(macro);
        if (!Game.TryWaitUntil(() => !player.IsReading, SecondsToPlay))
            player.StopReadingFile();

        // Input may still be queued when reading ends, so the feed must drain and a frame pass
        // before fingers are counted.
        Game.WaitUntil(() => InputFeed.IsDrained, seconds: 3);
        Game.Step();
        Expect(Input.Touches.Count == 0 && player.virtualTouch.TouchCount == 0, "A finger was left down.");
        new WayBack(Game, new(Game, Dice)).Prove();
        return !Game.Logged.Skip(logged).Any(entry => entry.Level == LogLevel.Error);
    }
}
