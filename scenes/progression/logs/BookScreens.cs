/*
 * Builds the books of fish, bugs and toys, with one page for each row of the location table. Each
 * public method makes the pop-up through Cover, turns its own table into Entry records, and gives
 * both to Bind with a new view. Bind sorts the entries by city, builds a heading and a grid of
 * cells for each page, and registers the grids with the view. A PageTurner then decides which page
 * is seen. A city is known by its position in the location table throughout, so the other tables
 * must count cities in the same way.
 */
namespace Pellowick.Scenes;

/// <summary>The books of fish, bugs and toys, each with a page for every city.</summary>
public static class BookScreens
{
    private const float PageWidth = 920;
    private const float GridHeight = 1110;
    /// <summary>
    /// The space between cells both across and down; Entries also reckons with it when it sizes the
    /// cells.
    /// </summary>
    private const float Gap = 16;

    public static FishLogView Fish(MainStage stage)
    {
        var popup = Cover(
            stage,
            "FishBook",
            StringT.Of("books.fish"),
            Palette.Teal,
            hub => hub.CloseFishLog()
        );
        // The number is the fish's position in the whole table, not on its page, because Select
        // counts before the entries are split by city.
        var rows = stage.Tables.fishData.dataList.Select(
            (fish, number) => new Entry((int)fish.city, number, fish.fishIcon)
        );
        return Bind(stage, popup, new FishLogView { animator = popup.Animator }, rows);
    }

    public static BugLogView Bugs(MainStage stage)
    {
        var popup = Cover(stage, "BugBook", StringT.Of("books.bugs"), Palette.Leaf, hub => hub.CloseBugLog());
        var rows = stage.Tables.bugData.dataList.Select(
            (bug, number) => new Entry((int)bug.city, number, bug.bugIcon)
        );
        return Bind(stage, popup, new BugLogView { animator = popup.Animator }, rows);
    }

    public static GachaponLogView Toys(MainStage stage)
    {
        var popup = Cover(
            stage,
            "ToyBook",
            StringT.Of("books.toys"),
            Palette.Carrot,
            hub => hub.CloseGachaponLog()
        );
        // The position of a set in the table serves as its city, so the sets must be in the order
        // of the cities. Unlike fish and bugs, toys are numbered from 0 again in every set.
        var rows = stage.Tables.toyGachaponData.data.SelectMany(
            (set, city) =>
                set.characters.Select((toy, position) => new Entry(city, position, toy._characterIcon))
        );
        return Bind(stage, popup, new GachaponLogView { animator = popup.Animator }, rows);
    }

    private static Popup Cover(
        MainStage stage,
        string name,
        StringT title,
        Color color,
        Action<GameManager> close
    )
    {
        var popup = new Popup(stage.PopUps, name, title, 1000, 1660, color);
        popup.Card.At(0, -20);
        popup.DismissedBy(close);
        return popup;
    }

    /// <summary>
    /// Fills the book before adding it to the pop-up, so the view has its cities by the time it
    /// becomes a component.
    /// </summary>
    private static T Bind<T>(MainStage stage, Popup popup, T book, IEnumerable<Entry> entries)
        where T : LogView
    {
        // The lookup runs the lazy query once, and gives an empty sequence for a city without
        // entries, so such a city still gets a page.
        var byCity = entries.ToLookup(entry => entry.City);
        var pages = new List<SceneObject>();
        foreach (var (city, row) in stage.Tables.locationData.data.Index())
        {
            // Pages start hidden, and PageTurner shows one when the book is enabled.
            var page = popup.Card.Child($"{(Cities)city}Page").Hidden();
            // The scenery and name of a heading are made only when its page is first shown, which
            // spares the work for pages nobody opens.
            page.Child("Heading")
                .At(0, 630)
                .Add(new BuiltWhenFirstShown(heading => Heading(heading, (Cities)city, row.cityName)));
            pages.Add(page);
            book.logCities.Add(Entries(page, city, [.. byCity[city]]));
            // Each pass replaces the icons of the one before, so this must stay ahead of the call
            // to SetBaseSprite for the same city.
            book.gachaponSprite = [.. byCity[city].Select(entry => entry.Icon)];
            book.SetBaseSprite(city);
        }
        // The pages were added in city order, so the current city can serve as the page number.
        // OpensAt is a function so that the city is read at each opening and not once at building.
        popup.Card.Add(
            new PageTurner
            {
                Pages = pages,
                Previous = popup
                    .Card.IconButton("PreviousPage", "ui/arrow-left", 112, Palette.Teal)
                    .At(-380, -730),
                Next = popup.Card.IconButton("NextPage", "ui/arrow-right", 112, Palette.Teal).At(380, -730),
                Number = popup.Card.Text("", 40, 500).At(0, -730),
                OpensAt = () => SaveManager.data.currentCity,
            }
        );
        return popup.Object.Add(book);
    }

    /// <summary>A strip of the city's streets, with its name.</summary>
    private static void Heading(SceneObject heading, Cities city, StringT name)
    {
        var theme = SceneryTable.Loaded.ThemeOf(city);
        heading.Panel("Ground", PageWidth, 220, theme.Ground);
        // The theme needs at least two trees and two buildings. The trees stand at 385 from the
        // middle and the buildings at 285, so the test against 300 gives trees a width of 130 and
        // buildings 170.
        foreach (
            var (sprite, x) in new[]
            {
                (theme.Trees[0], -385),
                (theme.Trees[1], 385),
                (theme.Buildings[0], -285),
                (theme.Buildings[1], 285),
            }
        )
            heading.Picture(sprite.Name, Math.Abs(x) > 300 ? 130 : 170, 190).At(x, 0);
        heading.Panel("Name", 400, 100, radius: 40, lip: 8).Object.Text(name, 50, 360).At(0, 4);
    }

    private static LogCity Entries(SceneObject page, int city, List<Entry> entries)
    {
        // Seven entries take 3 columns and (7 + 2) / 3 = 3 rows; six take 2 columns and 3 rows.
        // The least of two rows keeps the cells of a short page from filling its whole height.
        var columns = entries.Count > 6 ? 3 : 2;
        var rows = Math.Max(2, (entries.Count + columns - 1) / columns);
        // A line of n cells has n - 1 gaps, so one gap is added before dividing and taken off each
        // cell. Three columns give 936 / 3 - 16 = 296, and 3 * 296 + 2 * 16 is 920 again.
        var size = new Vector2((PageWidth + Gap) / columns - Gap, (GridHeight + Gap) / rows - Gap);
        var shelves = page.Column("Entries", Gap).At(0, -60);
        var logCity = new LogCity { city = city };
        // Each shelf becomes one group of the view, and the last may hold fewer cells than there
        // are columns.
        foreach (var row in entries.Chunk(columns))
        {
            var shelf = shelves.Row("Shelf", Gap).Sized(0, size.Y);
            logCity.elementGroup.Add(
                new()
                {
                    logCity = logCity,
                    elementList = [.. row.Select(entry => Cell(shelf, size, entry.Number))],
                }
            );
        }
        return logCity;
    }

    /// <summary>
    /// The initializer makes the children in the order written: picture, veil, caption. The
    /// caption's height is reckoned from the cell's lower edge, 46 above it, so it keeps its place
    /// whatever the number of rows.
    /// </summary>
    private static LogGroup.ElementView Cell(SceneObject shelf, Vector2 size, int number)
    {
        var cell = shelf.Patch($"Entry{number}", size.X, size.Y, Palette.Paper).Object;
        return new()
        {
            index = number,
            button = cell.Tappable(),
            image = cell.Picture(null, size.X - 90, size.Y - 100).At(0, 30),
            Veil = cell.Patch("Veil", size.X, size.Y, Palette.Paper.WithAlpha(0.68f)).Object,
            Caption = cell.Text("", 38, size.X - 30).At(0, 46 - size.Y / 2),
        };
    }

    /// <summary>
    /// Number becomes the index of the cell's view: a position in the whole table for fish and
    /// bugs, and within the city's set for toys.
    /// </summary>
    private sealed record Entry(int City, int Number, Sprite Icon);
}
