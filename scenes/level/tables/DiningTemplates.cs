/*
 * Builds the dining side of a level as three separate pieces: the visible table and stool, the
 * Table component that guests are served at, and the counter that holds finished food. Furniture
 * and Table create separate objects, so they line up only if both get the same position; the
 * shared foot and top heights do the rest. Serving an order raises PortionServed, which shows the
 * dish and plays its eating clip.
 */
namespace Pellowick.Scenes;

/// <summary>Builds tables and food counters. Each is placed on the cell where a walker would have its feet.</summary>
public static class DiningTemplates
{
    private const float TableScale = 0.78f;

    /// <summary>The table stands so far up its cell that it hides the legs of the guest behind it.</summary>
    private const float TableFoot = 0.5f;

    /// <summary>
    /// Height of the table's surface above the cell position: 0.5 + 0.8 * 0.78 = 1.124.
    /// </summary>
    private const float TableTop = TableFoot + 0.8f * TableScale;

    public static TableGroup Furniture(SceneObject parent, Vector2 position, string accent)
    {
        var group = parent.Child("Furniture").At(position);
        var stool = Piece(group.Child("Seat1").At(0, FloorPlan.CellHeight + 0.26f), "stool", 0.8f, accent);
        var table = Piece(group.Child("Table").At(0, TableFoot), "table", TableScale, accent);
        // The cloth is a child of the table and pops in with it, but has its own sort group to be
        // drawn among the floor marks.
        table
            .Child("Rug")
            .At(0, 0.3f)
            .Sized(1.5f, 1.05f)
            .Add(new SortGroup { Order = WorldOrder.FloorMarks })
            .Object.Add(new Shape { Oval = true, Color = Color.Hex(accent).WithAlpha(0.22f) });
        return group.Add(new TableGroup { tableObject = [table], seatObject = [stool] });
    }

    /// <summary>
    /// The object's origin is the table's surface, not its foot, so the tip point, which has no
    /// offset, lies on the surface.
    /// </summary>
    public static Table Table(SceneObject parent, Vector2 position, Pathway seat, Pathway servingPoint)
    {
        var place = parent.Child($"Table{seat.index}").At(position + new Vector2(0, TableTop));
        var table = place.Add(
            new Table
            {
                seatingPoint = seat,
                servingPoint = servingPoint,
                tipPoint = place.Child("Tips"),
            }
        );

        // Sorted by a point just in front of the table's foot, so that it is drawn over the cloth.
        var plate = place.Child("Plate").At(0, TableFoot - TableTop - 0.01f);
        plate.Add(new SortGroup());
        // Undoes the plate's drop to the foot: -0.634 + 0.724 leaves the dish 0.09 above the
        // surface, while sorting still goes by the plate.
        var dish = plate.Child("Dish").At(0, TableTop - TableFoot + 0.1f).Hidden().Add(new SpriteRenderer());
        var eating = dish.Object.Add(new Animator().State("Eat", Eaten(dish.Object)));
        // The sprite is looked up for each order, since one table can be served different dishes.
        // The dish has to be shown again each time because the eating clip ends by hiding it.
        table.PortionServed.Bind(order =>
        {
            dish.Sprite = LevelManager.Current.GetProductionData(order.productionIndex).productionSprite;
            dish.Object.Show();
            eating.Play("Eat");
        });
        return table;
    }

    /// <summary>
    /// Both points come from the caller, one for putting food down and one for picking it up. The
    /// icon and the amount start empty and are passed to FoodTable.
    /// </summary>
    public static FoodTable Counter(
        SceneObject parent,
        Vector2 position,
        (Pathway Place, Pathway PickUp) points
    )
    {
        var counter = parent.Child($"Counter{points.Place.index}").At(position + new Vector2(0, 0.4f));
        counter.Add(new SortGroup());
        counter.Standing("food-counter", 0.7f);

        var display = counter.Child("Food").At(0, 0.62f).Scaled(1 / Canvas.PixelsPerUnit).PoppingIn();
        var icon = display.Picture(null, 66).At(-4, 6);
        var count = display.Pill("Count", 40, 40).At(28, -18).Object;
        return counter.Add(
            new FoodTable
            {
                placeFoodPoint = points.Place,
                pickUpPoint = points.PickUp,
                foodGroup = display,
                icon = icon,
                amountGroup = count,
                amountTMP = count.Text("", 25, 34),
            }
        );
    }

    /// <summary>
    /// Standing sets up the prop and its scale; its sprite is then replaced by a copy with the
    /// accent colour swapped in.
    /// </summary>
    private static SceneObject Piece(SceneObject place, string prop, float scale, string accent)
    {
        place.Add(new SortGroup());
        place.Standing(prop, scale).Sprite = Sprite.Recolored(
            $"restaurant/{prop}",
            (LevelDataPlanner.AccentInArt, accent)
        );
        return place.PoppingIn();
    }

    /// <summary>
    /// Grows to 0.5 in the first quarter second, holds until 1.5, then shrinks to nothing by 1.8.
    /// </summary>
    private static Clip Eaten(SceneObject dish) =>
        new Clip(1.8f)
            .During(0, 0.25f)
            .Scale(dish, 0.2f, 0.5f, Ease.OutBack)
            .During(1.5f, 1.8f)
            .Scale(dish, 0.5f, 0, Ease.InBack)
            .AtEnd(dish.Hide);
}
