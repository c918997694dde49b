namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A guest of the tea room.</summary>
    public sealed class GuestSave
    {
        public int spawnZoneNum;
        public int guestNum;

        /// <summary>0 waits for a drink; 1, 2 and 3 had a bad, a good and the best one.</summary>
        public int currentState;

        public bool rewarded;

        /// <summary>The drink served; -1 is none.</summary>
        public int foodGivenNum;
    }
}
