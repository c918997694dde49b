namespace Pellowick.Engine;

/// <summary>What the game asks of the program that hosts it.</summary>
public static class App
{
    static App() => Statics.OnNewGame(() => (QuitRequested, TargetFrameRate) = (false, Time.StepsPerSecond));

    /// <summary>How often the host should draw at most. The game itself always steps at 60 Hz.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
