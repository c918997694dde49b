/*
 * Builds the city street round an outdoor restaurant, in an order that matters. Buildings, trees
 * and lamp posts along the road are stood without asking for room; what follows, from the sides to
 * the plants, is dropped where it would crowd them or hide something in plain view. A theme with a
 * water colour gets a shore and floating things, any other gets up to two sights. Chance comes
 * from the site's one seeded dice, so an added draw changes what is placed after it.
 */
namespace Pellowick.Scenes;

/// <summary>A street of the city: buildings behind the road, plants all round, and a sight or the water below.</summary>
internal sealed class OutdoorScenery(ScenerySite site)
{
    private const float PathWidth = 1.2f;
    private const float ShoreDistance = 1.9f;
    /// <summary>
    /// One above the glow order of 5 in ScenerySite, so the motes pass in front of the halos.
    /// </summary>
    private const int AirOrder = 6;
    private const int MoteCount = 14;

    private SceneryTheme Theme => site.Theme;

    private float ShoreY => site.Floor.Min.Y - ShoreDistance;

    public void Build()
    {
        LayGround();
        BuildStreet();
        site.LineSides(Theme.Props, spacing: 1.9f);
        if (Theme.Water is { } water)
            LayWater(water);
        else
            PlaceSights();
        Plant();
        FillAir();
    }

    private void LayGround()
    {
        site.FillAroundFloor("Land", Theme.Ground);
        site.ScatterDecals(Theme.Decals);
        foreach (var entrance in site.Plan.Entrances)
        {
            var corner = entrance - new Vector2(PathWidth / 2, 0);
            // The path runs on to the road's middle, 0.6 past its lower edge, so no ground shows
            // where they meet.
            site.Fill("Path", Rect.Between(corner, new(corner.X + PathWidth, site.Plan.RoadY)), Theme.Path);
        }
        site.Strip("Road", site.RoadBottom, Theme.Piece("road"));
    }

    private void BuildStreet()
    {
        var nextBuilding = site.Dealer(Theme.Buildings);
        var nextTree = site.Dealer(Theme.Trees);
        var nextProp = site.Dealer(Theme.Props);
        var x = site.Area.Min.X + site.Between(0, 2);
        for (var lot = 0; x < site.Area.Max.X; lot++)
        {
            var building = nextBuilding();
            var width = ScenerySite.SizeOf(building).X;
            site.Stand(building, new(x + width / 2, site.BackLine + site.Between(0.15f, 0.3f)));

            // With a building 3 wide from x = 0, the gap's middle is at 3.25 and the next building
            // starts at 3.5.
            var gap = new Vector2(x + width + 0.25f, site.BackLine);
            site.Stand(nextTree(), gap + new Vector2(0, 1));
            if (lot % 2 == 0)
                site.Glow(site.Stand(Theme.Piece("post"), gap), height: 1, scale: 0.8f);
            else
                site.Stand(nextProp(), gap);
            x += width + 0.5f;
        }
    }

    private void PlaceSights()
    {
        var next = site.Dealer(Theme.Features);
        foreach (var side in new[] { -1, 1 })
        {
            var sight = next();
            // The sight's own height is part of the drop, so a tall one still ends below the
            // floor: one 2 high has its foot 2.6 to 2.9 below.
            var drop = ScenerySite.SizeOf(sight).Y + site.Between(0.6f, 0.9f);
            site.Showcase(
                sight,
                new(site.Floor.Center.X + side * site.Between(1.9f, 2.5f), site.Floor.Min.Y - drop)
            );
        }
    }

    private void LayWater(Color water)
    {
        // Reaches 0.1 above the lower edge of the shore strip, to leave no seam.
        site.Fill("Water", site.Band(site.Area.Min.Y, ShoreY + 0.1f), water);
        site.Strip("Shore", ShoreY, Theme.Piece("shore"));
        var next = site.Dealer(Theme.Features);
        foreach (var point in site.LooseGrid(site.Band(site.Area.Min.Y, ShoreY - 0.2f), 2.6f))
        {
            if (site.StandIfRoom(next(), point) is { } floater)
                floater.Add(Rocking(floater, site.Between(2.6f, 3.8f)));
        }
    }

    /// <summary>
    /// One full sine wave a round, so the tilt ends at 0 where it began and loops without a jump.
    /// </summary>
    private static Animator Rocking(SceneObject floater, float seconds) =>
        new Animator { DefaultState = "Rock" }.State(
            "Rock",
            new Clip(seconds).Track(share => floater.Rotation = 2.5f * MathF.Sin(share * MathF.Tau)).Loop()
        );

    private void Plant()
    {
        // Keeps plants off the water and the shore, from 0.6 below the floor downwards; without
        // water the limit lets every point through.
        var waterline = Theme.Water is null ? float.MinValue : ShoreY + 1.3f;
        Scatter(Theme.Trees, spacing: 2.2f);
        Scatter(Theme.Props, spacing: 2.4f);

        void Scatter(IReadOnlyList<Sprite> sprites, float spacing)
        {
            var next = site.Dealer(sprites);
            foreach (var point in site.LooseGrid(site.Area, spacing).Where(point => point.Y > waterline))
                site.StandIfRoom(next(), point);
        }
    }

    private void FillAir()
    {
        var air = site.Root.Child("Air");
        air.Material = site.Plan.FloorLight;
        air.Add(new SortGroup { Order = AirOrder });
        for (var i = 0; i < MoteCount; i++)
        {
            // Where a mote starts hardly matters, as Drift wraps it into the camera's view.
            air.Child("Mote")
                .At(site.Between(-20, 20), site.Between(-20, 20))
                .Scaled(site.Between(0.7f, 1.1f))
                .Add(new SpriteRenderer { Sprite = Theme.Piece("mote") });
        }
        air.Add(new Drift { Wind = Theme.Wind });

        // The motes keep to the camera's view, so while a map takes the screen they would drift over it too.
        site.Root.EachFrame(() =>
            air.Active = GameManager.instance?.sceneRef.UIMapView.animatorObject.IsShown != true
        );
    }
}
