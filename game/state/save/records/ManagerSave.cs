/*
 * Records a hire by id, which SavedRows checks against the managers table; the constructor with an
 * id starts it now.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A manager hired for a limited time.</summary>
    public sealed class ManagerSave
    {
        public int id;
        public double startOA;

        public ManagerSave() { }

        public ManagerSave(int id)
        {
            this.id = id;
            startOA = GetDateTimeNow();
        }
    }
}
