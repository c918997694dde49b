/*
 * Lists the ingredients together with the seeds they grow from, and exchanges their texts with a
 * translation file. TextsOf decides which texts a row has, and Exchange numbers them by row. Two
 * methods change state: HalfPrice rewrites the seed prices in the loaded rows, and SearchImage
 * stores the row it finds in ingredientNum.
 */
namespace Pellowick.Game;

/// <summary>What drinks are brewed from, with the seeds that it grows from.</summary>
public sealed class IngredientData : ITranslatedTable
{
    public static string File => "tables/ingredients.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    /// <summary>The row that <see cref="SearchImage"/> found last.</summary>
    public int ingredientNum { get; private set; } = -1;

    public TableExchange Exchange =>
        TableExchange.Announced(
            "Ingredient",
            "IngredientLocalisation.json",
            TableExchange.Numbered(dataList, TextsOf)
        );

    public void ExportIngredientData() => Exchange.Export();

    public void ImportIngredientData() => Exchange.Import();

    /// <summary>
    /// Changes the loaded rows themselves, so a second call halves the prices again.
    /// </summary>
    public void HalfPrice()
    {
        // Integer division drops the remainder: 25 becomes 12, and 1 becomes 0.
        foreach (var row in dataList)
            row.SeedPrice /= 2;
    }

    public void SearchImage(Sprite picture)
    {
        // Either picture identifies the row, and the first match wins.
        var row = dataList
            .ToList()
            .FindIndex(row => row.ingredientIcon == picture || row.seedIcon == picture);
        // Without a match the previous result stays, so ingredientNum does not tell whether the
        // latest search succeeded.
        if (row >= 0)
            ingredientNum = row;
    }

    private static IEnumerable<(string, StringT)> TextsOf(Data row)
    {
        yield return ("Ingredient_Name", row.ingredientName);
        yield return ("Ingredient_Description", row.ingredientDescription);
        // A brewed row stops after two texts. Numbers follow rows, not texts, so the ids of later
        // rows do not shift.
        if (row.IsBrewed)
            yield break;
        yield return ("Seed_Name", row.seeedName);
        yield return ("Seed_Description", row.seedDescription);
    }

    /// <summary>One ingredient.</summary>
    public sealed class Data
    {
        public required StringT ingredientName { get; init; }
        public required StringT ingredientDescription { get; init; }
        public required Sprite ingredientIcon { get; init; }

        /// <summary>It comes from brewing, so it has no seed and no plant.</summary>
        public bool IsBrewed { get; init; }

        /// <summary>The ids of the plant's growth stages.</summary>
        public IReadOnlyList<string> plantPrefab { get; init; } = [];

        public Sprite? seedIcon { get; init; }
        public StringT seeedName { get; init; } = new();
        public StringT seedDescription { get; init; } = new();
        public int SeedPrice { get; set; }
        public int SeedGrowHours { get; init; }

        public bool IsNotBrewed => !IsBrewed;
    }
}
