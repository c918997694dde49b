/*
 * Goes through the rows of several tables and reports missing fields, impossible hours and numbers
 * that point at no row. Run gives Rows a table type, a way to its rows and a rule; Rows reads the
 * table through TableCheck and puts the row's number before each problem that the rule yields. The
 * rules only yield text, so one row can have several problems, and Rows files them.
 */
namespace Pellowick.Tools;

/// <summary>Rows have what their kind needs, and the rows that they name exist. The game trusts both.</summary>
public sealed class RowCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        // These counts are the limits for the references below. When a table cannot be read its
        // limit becomes int.MaxValue, so that the rows pointing into it are not reported as
        // unknown on top of that.
        var ingredients = TableCheck.Read<IngredientData>(report)?.dataList.Count ?? int.MaxValue;
        var furniture = TableCheck.Read<NewFurnitureData>(report)?.data.Count ?? int.MaxValue;

        // The lambda states its parameter's type so that the compiler can infer TTable; the row
        // type then picks the ProblemsOf overload.
        Rows(report, (AdsCampaignData table) => table.data, ProblemsOf);
        Rows(report, (BugData table) => table.dataList, bug => ProblemsOf(bug.timeRange));
        Rows(report, (FishData table) => table.dataList, fish => ProblemsOf(fish.timeRange));
        Rows(report, (IngredientData table) => table.dataList, ProblemsOf);
        Rows(report, (RecipeData table) => table.dataList, recipe => ProblemsOf(recipe, ingredients));
        Rows(
            report,
            (FurnitureData table) => table.cityShopFurnitureList,
            shop =>
                Unknown(
                    "furniture",
                    [.. shop.commonFurnitureIndex, .. shop.gachaponFurnitureIndex],
                    furniture
                )
        );
        Rows(
            report,
            (VoucherTable table) => table.trades,
            trade =>
                Unknown(
                    "furniture",
                    [.. trade.furnitureRewards.Select(reward => reward.furnitureNum)],
                    furniture
                )
        );
        return "the tables' rows";
    }

    private static void Rows<TTable, TRow>(
        CheckReport report,
        Func<TTable, IReadOnlyList<TRow>> rowsOf,
        Func<TRow, IEnumerable<string>> problemsOf
    )
        where TTable : class, ITable
    {
        if (TableCheck.Read<TTable>(report) is not { } table)
            return;
        // Index counts from zero, as the references between tables do.
        foreach (var (number, row) in rowsOf(table).Index())
        {
            foreach (var problem in problemsOf(row))
                report.Add(TTable.File, $"row {number} {problem}");
        }
    }

    private static IEnumerable<string> ProblemsOf(AdsCampaignData.Data card)
    {
        if (card.ShowAmountField && card.Amount <= 0)
            yield return "needs an Amount";
        if (card.ShowPercentageField && card.percentage <= 0)
            yield return "needs a percentage";
        // A percentage of 200 passes, while 150 leaves 50 and is reported.
        if (card.adsEffect == AdsCampaignData.AdsEffect.IncreaseStationReward && card.percentage % 100 != 0)
            yield return "raises incomes, which goes in steps of 100 percent";
    }

    /// <summary>
    /// Hours from 22 to 24 pass, but 22 to 2 is reported, since a window may not cross midnight;
    /// that takes two windows, 22 to 24 and 0 to 2.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(TimeRange hours) =>
        from window in hours.time
        where window.x < 0 || window.x >= window.y || window.y > 24
        select $"has the hours {window.x} to {window.y}, which are not a window within one day";

    private static IEnumerable<string> ProblemsOf(IngredientData.Data ingredient)
    {
        if (ingredient.IsNotBrewed && (ingredient.seedIcon is null || ingredient.plantPrefab.Count < 3))
            yield return "is grown, so it needs a seedIcon and three stages in plantPrefab";
    }

    private static IEnumerable<string> ProblemsOf(RecipeData.Data recipe, int ingredients)
    {
        // Only for a recipe that makes an ingredient is ingredientNum checked as a reference.
        int[] yielded = recipe.isIngredient ? [recipe.ingredientNum] : [];
        foreach (
            var problem in Unknown("ingredient", [.. recipe.ingredientsRequired, .. yielded], ingredients)
        )
            yield return problem;
        if (
            recipe.IsNotIngredient && (recipe.recipeSprite_large is null || recipe.recipeSprite_small is null)
        )
            yield return "is a drink, so it needs both pictures";
    }

    /// <summary>
    /// With a count of 40 the numbers 0 to 39 are known, while -1 and 40 are reported.
    /// </summary>
    private static IEnumerable<string> Unknown(string kind, int[] numbers, int count) =>
        numbers
            .Where(number => number < 0 || number >= count)
            .Select(number => $"names the unknown {kind} {number}");
}
