/*
 * Offers three rewrites of a table column as sub-commands. Each public method hands
 * TableFile.Change the table's own command, the member to store and a way to read that column.
 * Change compares the column before and after, writes only the values that differ and returns
 * their number.
 */
using System.CommandLine;

namespace Pellowick.Tools;

/// <summary>Fills or rescales a column of a table in content/tables.</summary>
public sealed class FillCommand : IAuthorCommand
{
    /// <summary>
    /// The member name is also how the value is found in the JSON, where case is ignored.
    /// </summary>
    public static int PriceFurniture() =>
        TableFile.Change<NewFurnitureData>(
            table => table.SetPriceAll(),
            nameof(NewFurnitureData.Data.price),
            table => table.data.Select(row => (object)row.price)
        );

    /// <summary>
    /// A row that draws the rarity it already had is neither written nor counted.
    /// </summary>
    public static int DrawFurnitureRarities() =>
        TableFile.Change<NewFurnitureData>(
            table => table.SetRandomRarityAll(),
            nameof(NewFurnitureData.Data.rarity),
            table => table.data.Select(row => (object)row.rarity)
        );

    public static int HalveSeedPrices() =>
        TableFile.Change<IngredientData>(
            table => table.HalfPrice(),
            nameof(IngredientData.Data.SeedPrice),
            table => table.dataList.Select(row => (object)row.SeedPrice)
        );

    public Command Build() =>
        new("fill", "Rewrites a column of a table.")
        {
            Column(
                "furniture-prices",
                "Gives a random price to each common or rare piece without one.",
                PriceFurniture
            ),
            Column(
                "furniture-rarities",
                "Makes every piece common or rare, at random.",
                DrawFurnitureRarities
            ),
            Column("half-seed-prices", "Halves the price of every seed.", HalveSeedPrices),
        };

    private static Command Column(string name, string description, Func<int> change)
    {
        var command = new Command(name, description);
        // The change runs only when the command is invoked, so building the menu touches no table.
        command.SetAction(_ => Console.WriteLine($"Changed {change()} rows."));
        return command;
    }
}
