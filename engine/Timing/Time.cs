namespace Pellowick.Engine;

/// <summary>Time as the frames count it. For the date and the hour, see <see cref="Clock"/>.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step, before <see cref="Scale"/>.</summary>
    public const float FixedDelta = 1f / StepsPerSecond;

    // Sums of sixtieths fall a hair short of round numbers, which would cost every wait a frame.
    internal const double Slack = 1e-5;

    static Time() => Statics.OnNewGame(() => (Frame, Now, Scale) = (0, 0, 1));

    public static long Frame { get; private set; }

    /// <summary>This step only makes up for lost time: the host has drawn no frame since the last one.</summary>
    public static bool IsCatchingUp { get; internal set; }

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame.</summary>
    public static float Delta => FixedDelta * Scale;

    /// <summary>Game seconds since the program started.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of running since the program started, whatever the <see cref="Scale"/>.</summary>
    public static double Real => (double)Frame / StepsPerSecond;

    internal static void Advance()
    {
        Frame++;
        Now += (double)Scale / StepsPerSecond;
    }
}
