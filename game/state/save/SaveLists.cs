namespace Pellowick.Game;

/// <summary>The list steps that the save's operations share.</summary>
internal static class SaveLists
{
    /// <summary>Appends a record and hands it back.</summary>
    public static T Put<T>(this List<T> list, T record)
    {
        list.Add(record);
        return record;
    }

    /// <summary>Removes the first such entry, and the list itself once it is empty; true when there was one.</summary>
    public static bool TakeOut<T>(ref List<T>? list, T entry)
    {
        if (list?.Remove(entry) != true)
            return false;
        if (list.Count == 0)
            list = null;
        return true;
    }

    /// <summary>Appends a number unless it is there; true when it was new.</summary>
    public static bool AddOnce(this List<int> list, int number)
    {
        if (list.Contains(number))
            return false;
        list.Add(number);
        return true;
    }

    public static T? Holding<T>(this List<T> holdings, int number)
        where T : class, IHolding => holdings.Find(holding => holding.Number == number);

    /// <summary>Adds to the holding of the same kind, or else appends this one; true when there was one.</summary>
    public static bool Stack<T>(this List<T> holdings, T gain)
        where T : class, IHolding
    {
        if (holdings.Holding(gain.Number) is { } held)
        {
            Wallets.Credit(ref held.Count, gain.Count);
            return true;
        }
        holdings.Add(gain);
        return false;
    }

    /// <summary>
    /// Takes from a holding, which goes when nothing is left of it; true when there was one. Furniture, fish and
    /// bugs go too when more is taken than held: a count below zero would show the player owing a piece, and swallow
    /// the next one caught or bought.
    /// </summary>
    public static bool Take<T>(this List<T> holdings, int number, int count)
        where T : class, IHolding
    {
        if (holdings.Holding(number) is not { } held)
            return false;
        held.Count -= count;
        if (held.Count <= 0)
            holdings.Remove(held);
        return true;
    }
}
