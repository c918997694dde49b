/*
 * Keeps the collections in a list fixed at construction and a map from name to position in it.
 * Lookups by name go through the map and then the list, so a position stays valid for the
 * controller's lifetime.
 */
namespace Pellowick.Framework;

/// <summary>The store's collections, in authored order and by name.</summary>
public sealed class CollectionController
{
    private readonly Dictionary<string, int> CollectionsNames = [];

    /// <exception cref="ArgumentException">Two collections share a name.</exception>
    public CollectionController(IEnumerable<Collection> collections)
    {
        Collections = [.. collections];
        foreach (var (index, collection) in Collections.Index())
            ReindexColection(collection, index);
    }

    public IReadOnlyList<Collection> Collections { get; }

    /// <summary>The collection's position, or -1.</summary>
    public int GetCollectionListID(string collectionName) =>
        CollectionsNames.GetValueOrDefault(collectionName, -1);

    /// <summary>
    /// An unknown name gives position -1, for which ElementAtOrDefault returns null instead of
    /// throwing.
    /// </summary>
    public Collection? GetCollection(string collectionName) =>
        Collections.ElementAtOrDefault(GetCollectionListID(collectionName));

    public bool CollectionExist(string collectionName) => CollectionsNames.ContainsKey(collectionName);

    private void ReindexColection(Collection collection, int index) =>
        CollectionsNames.Add(collection.NameCollection, index);
}
