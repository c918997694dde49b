namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The state of double time.</summary>
    public sealed class EventData
    {
        public bool isDoubleTime;
        public double doubleTimeEndOA;
    }
}
