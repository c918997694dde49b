namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The bug spots of one scene.</summary>
    public sealed class BugSave
    {
        public string sceneName = "";
        public double bugSpawnOA;

        /// <summary>For each spot: 1 while a bug may show, -1 once it was caught.</summary>
        public List<int> activeBugs = [];

        /// <summary>For each spot: its spawn roll from 0 to 100.</summary>
        public List<int> bugsChance = [];

        public BugSave() { }

        public BugSave(int spots, string sceneName)
        {
            Log.Info("Adding New BugSave");
            this.sceneName = sceneName;
            activeBugs = [.. Enumerable.Repeat(1, spots)];
            bugsChance = [.. Enumerable.Repeat(0, spots)];
        }
    }
}
