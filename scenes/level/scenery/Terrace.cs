/*
 * Draws the raised ground of a restaurant by handing fills, tiles and rows of pieces to the
 * ScenerySite it was given. Build is the entry point and lays the deck first, then the floor, the
 * fence and, outdoors, the garland. Positions are all worked out from the site's Floor rectangle,
 * while the Plan decides between indoor and outdoor looks, where the kitchen ends and where the
 * gates open.
 */
namespace Pellowick.Scenes;

/// <summary>The restaurant's raised floor, with its fence, gates, lamps and garland.</summary>
internal sealed class Terrace(ScenerySite site)
{
    private const float Rim = 0.14f;
    private const float Step = 0.3f;
    private const float Outline = 0.055f;
    private const float GateWidth = 1.5f;
    private const float GarlandDrop = 0.56f;

    private Rect Floor => site.Floor;

    public void Build()
    {
        BuildDeck();
        LayFloor();
        BuildFence();
        if (!site.Plan.Indoors)
            site.Row(site.Theme.Piece("trim"), Floor.Min.X, Floor.Max.X, Floor.Min.Y - GarlandDrop);
    }

    private void BuildDeck()
    {
        var rim = Floor.Inflated(Rim);
        // The extra Step at the low edge matches the Lip set on the frame below, so change both
        // together.
        var deck = Rect.Between(rim.Min - new Vector2(0, Step), rim.Max);
        var shadow = new Rect(deck.Min - new Vector2(0, Rim), deck.Size with { Y = 1 });
        site.Fill("Shadow", shadow, Palette.Ink.WithAlpha(0.16f)).Radius = 0.3f;

        var frame = site.Fill("Deck", deck, site.Theme.Deck);
        frame.Radius = 0.2f;
        frame.Lip = Step;
        frame.MiddleIsCovered = true;
        frame.OutlineColor = Palette.Ink;
        frame.OutlineWidth = Outline;
    }

    private void LayFloor()
    {
        // Without a KitchenTop the divide falls on the floor's low edge and no kitchen is laid.
        // The clamp keeps both parts inside the floor: on a floor from 0 to 6, a top of 2 gives a
        // kitchen of 0 to 2 and dining of 2 to 6.
        var divide = Math.Clamp(site.Plan.KitchenTop ?? Floor.Min.Y, Floor.Min.Y, Floor.Max.Y);
        var dining = Rect.Between(Floor.Min with { Y = divide }, Floor.Max);
        Lamplit(site.Tile("Floor", dining, site.Theme.Piece("floor")));
        if (site.Plan.Indoors)
            LayRug(dining.Inflated(-0.3f));
        if (divide > Floor.Min.Y)
            LayKitchen(Rect.Between(Floor.Min, Floor.Max with { Y = divide }));
    }

    private void LayKitchen(Rect kitchen)
    {
        Lamplit(site.Tile("Kitchen", kitchen, site.Theme.Piece("kitchen")));
        var sill = Rect.Around(kitchen.Center with { Y = kitchen.Max.Y }, kitchen.Size with { Y = 0.09f });
        Lamplit(site.Fill("Sill", sill, site.Theme.Deck));
    }

    private void LayRug(Rect rug)
    {
        var wool = Color.Lerp(Color.Hex(site.Theme.Accent), Palette.Cream, 0.55f);
        Lamplit(site.Fill("Rug", rug, wool)).Radius = 0.3f;
        var border = Lamplit(site.Fill("Rug border", rug.Inflated(-0.14f), wool));
        border.Radius = 0.2f;
        border.OutlineColor = Palette.Cream;
        border.OutlineWidth = 0.07f;
    }

    private T Lamplit<T>(T graphic)
        where T : Graphic
    {
        graphic.Object.Material = site.Plan.FloorLight;
        return graphic;
    }

    private void BuildFence()
    {
        var fence = site.Plan.Indoors ? Sprite.Get("scenery/indoors/rail") : site.Theme.Piece("fence");
        var y = Floor.Max.Y + Rim / 2;
        // Start and end of the fence stretches in turn, so gates must be sorted before they are
        // widened. A floor from -4 to 4 with a gate at 1 gives -4, 0.25, 1.75, 4, which chunks
        // into two stretches around the gap. Two gates nearer than GateWidth yield a reversed pair
        // between them, which the filter below drops.
        float[] ends =
        [
            Floor.Min.X,
            .. site
                .Plan.Entrances.Select(gate => gate.X)
                .Order()
                .SelectMany(x => new[] { x - GateWidth / 2, x + GateWidth / 2 }),
            Floor.Max.X,
        ];

        // A gate at the very end of the fence leaves no stretch on that side.
        foreach (var stretch in ends.Chunk(2).Where(stretch => stretch[1] > stretch[0]))
        {
            site.Row(fence, stretch[0], stretch[1], y);
            foreach (var x in stretch.Where(x => !HidesSomeone(new(x, y))))
                site.Glow(site.Stand(site.Theme.Piece("post"), new(x, y - 0.02f)), height: 1, scale: 0.9f);
        }

        // A place to keep clear costs the fence its lamp post there, while the rail itself still
        // runs through.
        bool HidesSomeone(Vector2 post) =>
            site.Plan.KeepClear.Any(place => Vector2.Distance(place, post) < 0.65f);
    }
}
