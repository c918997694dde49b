using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pellowick.Tools;

/// <summary>A driven game runs far faster than a server answers, so waiting for one takes real time.</summary>
public static class Networking
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs frames with game time stopped until the condition holds.</summary>
    public static void WaitForServer(
        this Driver game,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var waited = Stopwatch.StartNew();
        (var scale, Time.Scale) = (Time.Scale, 0);
        while (!condition() && waited.Elapsed < Patience)
        {
            Thread.Sleep(5);
            game.Step();
        }
        Time.Scale = scale;
        game.WaitUntil(condition, seconds: 0, what);
    }
}
