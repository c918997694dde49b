/*
 * Photographs the fish, bug and toy books from a save with part of each collection filled, taking
 * the same three views of each: the list, one entry's detail and the page after.
 */
namespace Pellowick.Tools;

internal sealed class BooksTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Reach(4);
            save.fishCaught = [new(0), new(1), new(3), new(5), new(9)];
            save.bugCaught = [new(0), new(2), new(9)];
        });
        SaveManager.GetGachaponSave(0).toyCollected.AddRange([new(0), new(1), new(4)]);
        Leaf("BagFishLog", "Fish", entry: 5);
        Leaf("BagBugLog", "Bug", entry: 2);
        Leaf("BagGachaponLog", "Toy", entry: 4);
    }

    /// <summary>
    /// The entry opened is one that Walk has put in the collection: fish 5, bug 2, toy 4. The kind
    /// is part of the objects' names, as in FishBook/Entry5 and CloseFishDetail.
    /// </summary>
    private void Leaf(string bagEntry, string kind, int entry)
    {
        var name = kind.ToLowerInvariant();
        Game.OpenBook(bagEntry);
        Shot(name, afterSeconds: 2);
        Game.Tap($"{kind}Book/Entry{entry}");
        Shot($"{name}-detail");
        Game.Tap($"Close{kind}Detail");
        Game.Tap($"{kind}Book/NextPage");
        Shot($"{name}-unexplored");
        Game.Tap($"Close{kind}Book");
    }
}
