/*
 * Ties the placed pieces to a scene name and grid number; a list given to the constructor is kept,
 * not copied, so later changes to it show here.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The furniture placed on one decoration grid.</summary>
    public sealed class HomeSave
    {
        public string _sceneName = "";
        public int gridNum;
        public List<FurnitureSave> furnituresInScene = [];

        public HomeSave() { }

        public HomeSave(string sceneName, int gridNum, params List<FurnitureSave> pieces)
        {
            _sceneName = sceneName;
            this.gridNum = gridNum;
            furnituresInScene = pieces;
        }
    }
}
