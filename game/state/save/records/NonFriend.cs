namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A character who was met but is not a friend.</summary>
    public sealed class NonFriend
    {
        public string friendName = "";
        public int state;

        public NonFriend() { }

        public NonFriend(string name)
        {
            friendName = name;
            state = 1;
        }
    }
}
