/*
 * Keeps the friendship with one character under its name; the constructor that takes a name starts
 * it at 1, the empty one at 0.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The friendship with one character.</summary>
    public sealed class Friend
    {
        public string friendName = "";
        public int friendship;
        public double lastTalkedOA;
        public bool BFFgiftReceived;
        public List<int> dialogueSpoke = [];

        public Friend() { }

        public Friend(string name)
        {
            friendName = name;
            friendship = 1;
        }
    }
}
