namespace Pellowick.Tools;

/// <summary>What befalls a game from outside: it is minimised, its clock is changed, it is closed and opened again.</summary>
public sealed class Mishaps(Driver game, Random dice)
{
    /// <summary>On both sides of each span that the game counts: 5 and 15 minutes, 2 hours, a day, a week.</summary>
    private static readonly double[] MinutesAway = [0.02, 1, 4, 6, 14, 16, 130, 700, 1500, 11_000, 600_000];

    /// <summary>Told each mishap, in words, before it happens.</summary>
    public event Action<string>? Happening;

    public void Strike() => dice.Pick<Action>([Minimise, Minimise, ChangeClock, ChangeClock, Restart])();

    public void Minimise()
    {
        var away = Span();
        Happening?.Invoke($"pause, clock {away}, resume");
        game.Pause();
        game.MoveClock(away);
        game.Resume();
    }

    public void Restart()
    {
        var away = Span();
        Happening?.Invoke($"restart, clock {away}");
        game.Restart(away);
    }

    private void ChangeClock()
    {
        var by = Span();
        Happening?.Invoke($"clock {by}");
        game.MoveClock(by);
    }

    private TimeSpan Span() => TimeSpan.FromMinutes(dice.Pick(MinutesAway) * (dice.OneIn(3) ? -1 : 1));
}
