/*
 * Looks up a bug by its number in the table for the base class to draw; every rarity but Common
 * counts as rare.
 */
namespace Pellowick.Game;

/// <summary>The details of a bug.</summary>
public sealed class BugDisplayPopUp : CatchDisplayPopUp
{
    protected override Row RowOf(int num)
    {
        var bug = GameManager.Current.gameData.bugData.dataList[num];
        return new(
            bug.bugIcon,
            bug.bugName,
            bug.bugDescription,
            bug.rarity == BugData.Data.Rarity.Common,
            bug.timeRange
        );
    }
}
