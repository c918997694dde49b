namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The state of double time.</summary>
    public sealed class EventData
    {
        public bool isDoubleTime;

        /// <summary>When a running count ends; while the count stands still, when it would end if it ran on.</summary>
        public double doubleTimeEndOA;

        /// <summary>While the count stands still, the seconds that it shows, which the end does not keep; else 0.</summary>
        public double doubleTimeSecondsLeft;
    }
}
