using Pellowick.Desktop;

namespace Pellowick.Tools;

/// <summary>Whether memory stays flat over many scene moves and a long day's play.</summary>
internal sealed class MemoryBench(GameWindow window, LocationPlan plan) : Playthrough
{
    private const int Moves = 200;
    private const int Hours = 8;

    private static readonly string[] Round = ["HomeTab", "FarmTab", "OskelTab", "RestaurantTab"];

    public void Run(TextWriter output)
    {
        Start(save => save.Furnish(plan));
        for (var move = 1; move <= Moves; move++)
        {
            Game.Travel(Round[(move - 1) % Round.Length]);
            Play(seconds: 3, secondsBetweenDraws: 0.5f);
            if (move % (Moves / 5) == 0)
                Report($"{move} scene moves");
        }
        for (var hour = 1; hour <= Hours; hour++)
        {
            Play(seconds: 3600, secondsBetweenDraws: 10);
            if (hour % 2 == 0)
                Report($"{hour} more hours");
        }

        void Report(string when)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            output.WriteLine(
                $"  after {when}: {Environment.WorkingSet >> 20} MB in all, {GC.GetTotalMemory(true) / 1048576.0:0.0} MB of objects"
            );
        }
    }

    private void Play(float seconds, float secondsBetweenDraws)
    {
        for (var played = 0f; played < seconds; played += secondsBetweenDraws)
        {
            Game.Wait(secondsBetweenDraws);
            window.Present(Game.Loop.Draw);
        }
    }
}
