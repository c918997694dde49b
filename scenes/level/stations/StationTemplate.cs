/*
 * Assembles the object tree of one work station and wires it to a Production component. Build
 * finds the station's cells, dish and work points, and Assemble then makes the sign, counter,
 * panels and table-tops and returns the Production. From there two callbacks keep the look in
 * step: a table-top's expandAction resizes the stall, and the station's Refreshed updates sign,
 * badge and progress ring. The template object lives on through these closures, which share root,
 * body, marks, tops and width.
 */
namespace Pellowick.Scenes;

/// <summary>
/// Builds a work station: a marked plot with a sign at first, then the box of its first table-top, then a stall
/// that grows along it. Its badge sits on whichever of them stands there.
/// </summary>
public sealed class StationTemplate
{
    /// <summary>
    /// Applied to the wood's object, so sizes meant in world units are divided by it first.
    /// </summary>
    private const float CounterScale = 0.8f;
    /// <summary>
    /// Star pictures are created up front without a sprite, so this is the length of _tierSprite.
    /// </summary>
    private const int MostStars = 9;

    /// <summary>The stall stands so far down its cell that its canopy hides only the legs of the cooks behind it.</summary>
    private const float Foot = -0.22f;

    private const float StallHeight = 1.7f;
    private const float CanopyHeight = 1.16f;

    /// <summary>In cells. Longer stalls stretch this one.</summary>
    private const int WidestCanopy = 3;

    private static readonly Vector2 SignCorner = new(0.5f, 1.25f);

    /// <summary>
    /// Picked by station index modulo the length, so with seven entries station 7 takes the colour
    /// of station 0 again.
    /// </summary>
    private static readonly string[] StripeColors =
    [
        "#e0604f",
        "#58b3ad",
        "#f2b33c",
        "#b57bc4",
        "#5fae5a",
        "#5b8fd1",
        "#f28b3c",
    ];

    private readonly SceneObject root;
    private readonly SceneObject body;
    private readonly SceneObject marks;
    private readonly int tops;
    private readonly float width;

    /// <summary>
    /// Lays down what the later steps hang things on. Body sits inside Bounce so that the upgrade
    /// squash can scale the stall without touching root, which carries the collider, the marks and
    /// the panels. The collider spans the full width from the start, even while a lone sign stands
    /// there.
    /// </summary>
    private StationTemplate(SceneObject root, int tops)
    {
        (this.root, this.tops, width) = (root, tops, tops * FloorPlan.CellWidth);
        root.Tagged("Production").Add(new SortGroup());
        root.Add(
            new BoxCollider
            {
                Size = new(width, StallHeight),
                Offset = new(0, StallHeight / 2),
                Priority = 1,
            }
        );
        body = root.Child("Bounce").Child("Body");
        marks = Canvas.InWorld(root, "Marks", WorldOrder.Badges).At(SignCorner).Object;
    }

    /// <summary>
    /// The station's index picks both its cells in the floor plan and its entry in the menu, so the
    /// two lists must keep the same order. The centre is halfway between the first and last cell,
    /// which suits cells listed in order along a straight row. An empty cell list fails at
    /// cells[0].
    /// </summary>
    public static Production Build(SceneObject parent, LocationPlan plan, int index, LocationGraphs graphs)
    {
        var cells = plan.Floor.Stations[index];
        var centre = (plan.Floor.PositionOf(cells[0]) + plan.Floor.PositionOf(cells[^1])) / 2;
        var template = new StationTemplate(
            parent.Child($"Station{index}").At(centre + new Vector2(0, Foot)),
            cells.Count
        );
        return template.Assemble(
            index,
            Dish.Of(plan.File.Menu.GetAt(index).Key),
            [.. cells.Select(cell => graphs.WorkPoints[cell])]
        );
    }

    /// <summary>
    /// The Production has to exist before the table-tops, since each is built with a reference to
    /// it and then added to its subProduction list in cell order. That order matters: the callbacks
    /// below turn a list index into a distance along the counter.
    /// </summary>
    private Production Assemble(int index, Dish dish, Pathway[] workPoints)
    {
        var plot = Plot();
        var sign = body.Child("Sign");
        var bought = body.Child("Bought");
        var counter = Counter(bought);
        var station = WithPanels(index, bought, Sign(sign));
        var canopy = counter
            .Object.Child("Canopy")
            .Pivoted(0, 1)
            .At(0, StallHeight)
            .Add(new SpriteRenderer());
        var (plaque, progress) = Plaque(counter.Object, dish);

        foreach (var (number, workPoint) in workPoints.Index())
        {
            // Puts table-tops at cell centres around the station's middle. With three cells of
            // width w the offsets are -w, 0 and w.
            var place = body.Child($"Top{number}").At((number + 0.5f) * FloorPlan.CellWidth - width / 2, 0);
            var top = TableTopTemplate.Build(place, station, dish, workPoint);
            top.expandAction.Bind(() =>
            {
                // Boxes can be opened in any order, and the counter must reach the farthest.
                var last = station.subProduction.FindLastIndex(other => other.isAvailable);
                // A zero-based index, in line with spriteSize, whose entry 0 is one cell wide.
                counter.SetSize(last);
                var reach = (last + 1) * FloorPlan.CellWidth;
                canopy.Sized(reach, CanopyHeight).Sprite = Canopy(last + 1, index);
                // The counter's origin is its left end, but the marks are measured from the
                // station's centre, hence the width / 2 taken off on the next line. With two of
                // three cells of width w reached, reach is 2w, the plaque lands at w and the marks
                // at 0.5w - 0.2.
                plaque.LocalPosition = plaque.LocalPosition with { X = reach / 2 };
                marks.At(reach - width / 2 - 0.2f, StallHeight - 0.08f);
                counter.Object.Show();
                // The marked plot stays visible until the counter reaches the last cell.
                plot.Active = last < tops - 1;
            });
            station.subProduction.Add(top);
        }
        // Once a table-top is available this leaves the marks where the expand callback put them;
        // moving them here as well would pull the badge back to the first box at the next refresh.
        station.Refreshed.Bind(() =>
        {
            var data = station.productionData;
            sign.Active = data.upgradeTier == 0;
            // Until a table-top is out of its box there is no stall, and the first box stands alone.
            if (!station.subProduction.Exists(top => top.isAvailable))
                marks.At(
                    data.upgradeTier == 0
                        ? SignCorner
                        : station.subProduction[0].Object.LocalPosition + TableTopTemplate.BadgeOnBox
                );
            // The cast comes before the division to keep the fraction: tier 5 of 20 fills 0.25 of
            // the ring.
            progress.FillAmount = (float)data.upgradeTier / data.upgradeTierMax;
        });
        CelebrateTiers(station);
        return station;
    }

    private SceneObject Plot()
    {
        var plot = root.Child("Plot").At(0, 0.5f).Sized(width - 0.04f, 1.1f);
        plot.Add(new SortGroup { Order = WorldOrder.FloorMarks });
        plot.Add(new SpriteRenderer { Sprite = Sprite.Get("restaurant/plot") });
        return plot;
    }

    private static SpriteRenderer Sign(SceneObject sign)
    {
        sign.At(0, 0.22f).Standing("sign", 1);
        return sign.Child("Dish").At(0, 0.76f).Scaled(0.58f).Add(new SpriteRenderer());
    }

    /// <summary>
    /// The origin is at the left end and the wood is pivoted there, so a larger size grows to the
    /// right over further cells. It starts hidden and is shown by the expand callback.
    /// </summary>
    private ProductionExpand Counter(SceneObject parent)
    {
        var counter = parent.Child("Counter").At(-width / 2, 0).Hidden();
        var wood = counter.Child("Wood").Pivoted(0, 0).Scaled(CounterScale);
        // One size per possible length, from one cell to all of them. Dividing by CounterScale
        // cancels the wood's own scale: a cell 1 wide gives 1.31, drawn as about 1.05, a slight
        // overhang.
        var sizes = Enumerable
            .Range(1, tops)
            .Select(cells => new Vector2(cells * FloorPlan.CellWidth / CounterScale + 0.06f, 1.2f));
        return counter.Add(
            new ProductionExpand
            {
                _spriteRenderer = wood.Add(
                    new SpriteRenderer { Sprite = Sprite.Get("restaurant/counter"), EndCaps = 40 }
                ),
                spriteSize = [.. sizes],
                spritePosition = [.. sizes.Select(_ => new Vector2(-0.024f, -0.08f))],
            }
        );
    }

    /// <summary>Its colour tells the station from its neighbours.</summary>
    private static Sprite Canopy(int cells, int index) =>
        Sprite.Recolored(
            $"restaurant/canopy-{Math.Min(cells, WidestCanopy)}",
            (LevelDataPlanner.AccentInArt, StripeColors[index % StripeColors.Length])
        );

    /// <summary>The dish on the counter's front, in a ring that fills as the station rises.</summary>
    private static (SceneObject Plaque, FillableGraphic Progress) Plaque(SceneObject counter, Dish dish)
    {
        // Brings canvas pixels down to world units, so the sizes below can be given in pixels.
        var plaque = counter.Child("Plaque").At(0, 0.19f).Scaled(1 / Canvas.PixelsPerUnit);
        var disc = plaque.Pill("Disc", 62, 62).Object;
        disc.Require<Shape>().OutlineWidth = 4;
        var ring = disc.Group("Progress", 54, 54).Add(new Ring { Color = Palette.Leaf, Thickness = 7 });
        disc.Picture($"dishes/{dish.Id}", 42);
        return (plaque, ring);
    }

    /// <summary>
    /// Creates both cards, the menu for buying the station and the panel for upgrading it, and
    /// hands their labels, faders and animators to a new Production. Texts and star pictures start
    /// blank and are left for that component to fill.
    /// </summary>
    private Production WithPanels(int index, SceneObject bought, SpriteRenderer menuIcon)
    {
        var panels = Canvas.InWorld(root, "Panels", WorldOrder.Panels).Object;
        var menu = new StationPanel(panels, "Menu", 280, "Buy", "station.open");
        menu.Card.Text(StringT.Of("station.new"), 27, 380).Quiet().At(0, 102);
        var panel = new StationPanel(panels, "Panel", 400, "Upgrade", "station.upgrade");
        var card = panel.Card;
        var stars = card.Row("Stars", spacing: 0).At(96, 98);
        card.Picture("ui/carrot", 46).At(-164, -18);
        card.Picture("ui/clock", 46).At(60, -18);

        // The squash plays on Body's parent, so the plot, marks and panels, which hang from root,
        // keep their shape.
        var bounce = body.Parent!;
        var station = root.Add(
            new Production
            {
                productionIndex = index,
                pivotGO = body,
                productionSpriteGO = bought,
                productionRoot = bounce.Add(
                    new Animator().State(
                        "Upgrade",
                        new Clip(0.25f).Scale(bounce, new Vector2(1.04f, 0.93f), Vector2.One, Ease.Spring)
                    )
                ),
                menuIcon = menuIcon,
                notificationIconGO = marks
                    .Group("Affordable")
                    .Scaled(0.85f)
                    .Badge("ui/arrow-up")
                    .At(0, 0)
                    .Hidden(),
                tickIconGO = marks.Picture("ui/tick", 56).PoppingIn().Hidden().Object,
                canvasProduction = panel.Animator,
                upgradeCG = panel.Fade,
                upgButtonStateHandler = panel.Affordable,
                _name = card.Text("", 38, 392).At(0, 156),
                _level = card.Text("", 29, 160).Quiet().Left().At(-112, 98),
                _tierSprite = [.. Enumerable.Range(0, MostStars).Select(_ => stars.Picture(null, 40))],
                starSprite =
                [
                    Sprite.Get("ui/star"),
                    Sprite.Get("ui/star-empty"),
                    Sprite.Get("ui/star-super"),
                ],
                _slider = card.Bar("Tiers", 392, 40).At(0, 46).Fill,
                _income = card.Text("", 32, 160).Left().At(-54, -18),
                _time = card.Text("", 32, 110).Left().At(146, -18),
                _cost = panel.Price,
                canvasNew = menu.Animator,
                newMenuCG = menu.Fade,
                newButtonStateHandler = menu.Affordable,
                _newName = menu.Card.Text("", 42, 392).At(0, 50),
                _newCost = menu.Price,
            }
        );
        // The two buttons are wired differently: buying is a plain call, while upgrading goes
        // through a handler component that sits on the button and knows the station.
        menu.Button.Does(station.BuyProductionMachine);
        panel.Button.Object.Add(new ProductionButtonHandler { production = station });
        return station;
    }

    /// <summary>A dish hops out at each tier, and stars at each milestone.</summary>
    private void CelebrateTiers(Production station)
    {
        var stars = root.Burst("ui/star", count: 10, size: 0.38f).At(0, 1.2f);
        // Null until the first refresh. A comparison with null is false, so a station that first
        // shows up at tier 12 doesn't celebrate, but its next rise to 13 does.
        int? lastTier = null;
        station.Refreshed.Bind(() =>
        {
            var data = station.productionData;
            var hasRisen = data.upgradeTier > lastTier;
            lastTier = data.upgradeTier;
            if (hasRisen && data.tierCondition.Contains(data.upgradeTier))
                stars.Play();
            // Going from 0 to 1 is the purchase itself, so the first dish is tossed at tier 2.
            if (hasRisen && data.upgradeTier > 1)
                Toss(data.productionSprite);
        });
    }

    /// <summary>
    /// Makes a new object for each toss, so quick upgrades can have several dishes in the air at
    /// once. It hangs from root, outside the upgrade squash.
    /// </summary>
    private void Toss(Sprite dish)
    {
        var portion = root.Child("Portion").At(-0.3f, 0.55f).Scaled(0.42f);
        portion.Add(new SortGroup { Order = WorldOrder.Bursts });
        portion.Add(new Single_FX { _spriteRenderer = portion.Add(new SpriteRenderer()) }).Init(dish);
    }
}
