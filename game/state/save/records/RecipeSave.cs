namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A brewed recipe and the best tier reached.</summary>
    public sealed class RecipeSave(int recipeNum, int tierNum)
    {
        public int recipeNum = recipeNum;
        public int tierNum = tierNum;
    }
}
