/*
 * Reads the guest, recipe and diary tables, checks the seating zones, then follows each guest's
 * references into the other tables and the text catalog. A guest can yield several problems, which
 * are reported under its cast name.
 */
namespace Pellowick.Tools;

/// <summary>Every guest has a table to sit at, tastes that can be met and a line for each state.</summary>
public sealed class GuestCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        // The guests' references make sense only with all three tables, so the check stops at the
        // first that fails to load.
        if (
            TableCheck.Read<GuestTable>(report) is not { } table
            || TableCheck.Read<RecipeData>(report) is not { } recipes
            || TableCheck.Read<DiaryData>(report) is not { } diary
        )
            return "no guests";

        // The zone is indexed only once the number of zones is right.
        if (
            table.Zones.Count != GuestTables.Count
            || table.Zones[HomeController.FirstVisitZone].Count <= HomeController.FirstVisitGuest
        )
            report.Add(GuestTable.File, $"needs {GuestTables.Count} zones, and the first visitor in them");

        var guests = table.Zones.SelectMany(zone => zone).ToList();
        foreach (var guest in guests)
        {
            foreach (var problem in ProblemsOf(guest, recipes, diary))
                report.Add(GuestTable.File, $"'{guest.Cast}' {problem}");
        }
        return $"{guests.Count} tea-room guests";
    }

    private static IEnumerable<string> ProblemsOf(GuestTable.Row guest, RecipeData recipes, DiaryData diary)
    {
        var drinks = recipes.dataList.Where(recipe => recipe.IsNotIngredient).ToList();
        // The number is a position in the whole recipe list, ingredients included, not in the
        // filtered drinks.
        if (recipes.dataList.ElementAtOrDefault(guest.favDrinkNo) is not { IsNotIngredient: true })
            yield return $"loves recipe {guest.favDrinkNo}, which is no drink";
        if (!drinks.Exists(drink => drink.ingredientsRequired.Contains(guest.favIngredientNo)))
            yield return $"likes ingredient {guest.favIngredientNo}, which is in no drink";
        if (diary.data.ElementAtOrDefault(guest.diaryNum) is null)
            yield return $"names the unknown diary page {guest.diaryNum}";
        foreach (var state in Enum.GetNames<GuestState>())
        {
            // "Drink" is cut from the state's name before it is lowered, so a state called
            // "OrderDrink" would look for "order".
            var line = $"talk.{guest.Dialogue}.{state.Replace("Drink", "").ToLowerInvariant()}.1";
            if (!TextCatalog.Has(line))
                yield return $"lacks the line '{line}'";
        }
    }
}
