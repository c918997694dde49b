namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A chance object and when it appeared.</summary>
    public sealed class ChanceObjectSave
    {
        public int objectNum;
        public double objectSpawnOA;
    }
}
