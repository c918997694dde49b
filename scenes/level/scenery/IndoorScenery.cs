/*
 * Furnishes the surroundings of an indoor restaurant through the ScenerySite, which keeps track of
 * what already stands. The wall's furniture is stood without a check, so it must come before the
 * props, which are left out where there is no room. Chance comes from the site's one seeded dice,
 * so an added or moved draw changes what is dealt after it.
 */
namespace Pellowick.Scenes;

/// <summary>A furnished hall: a carpet where the road would be, and a wall whose windows look out on the city.</summary>
internal sealed class IndoorScenery(ScenerySite site)
{
    private const float BayWidth = 2.25f;

    private static SceneryTable.Furnishings Furnishings => SceneryTable.Loaded.Indoors;

    private Sprite[] Props => [.. Furnishings.Props, .. site.Theme.Keepsakes];

    public void Build()
    {
        site.FillAroundFloor("Hall", site.Theme.Hall);
        site.ScatterDecals(Furnishings.Decals);
        site.Strip(
            "Carpet",
            site.RoadBottom,
            Sprite.Recolored("scenery/indoors/runner", (LevelDataPlanner.AccentInArt, site.Theme.Accent))
        );
        BuildWall();
        site.LineSides(Props, spacing: 2.3f);
        Furnish();
    }

    private void BuildWall()
    {
        var foot = site.BackLine + 0.2f;
        site.Fill(
            "Ceiling",
            site.Band(foot + 1, site.Area.Max.Y),
            Color.Lerp(site.Theme.Hall, Palette.Ink, 0.6f)
        );
        site.Strip("Wall", foot, site.Theme.Piece("wall"));

        var nextHanging = site.Dealer(Furnishings.Hangings);
        var nextFurniture = site.Dealer(Furnishings.Furniture);
        // Bays are counted out from the floor's middle: an area 20 wide gives 20 / 2.25 / 2 = 4.4,
        // cut to 4, so nine bays from -4 to 4.
        var bays = (int)(site.Area.Size.X / BayWidth / 2);
        for (var bay = -bays; bay <= bays; bay++)
        {
            var x = site.Floor.Center.X + bay * BayWidth;
            // Compared with 0 and not 1, since -3 % 2 is -1 in C#.
            if (bay % 2 != 0)
            {
                site.Lay(site.Theme.Piece("window"), new(x, foot + 1.8f));
                continue;
            }
            site.Lay(nextHanging(), new(x, foot + 2.3f));
            site.Stand(nextFurniture(), new(x, foot - 0.2f));
        }
    }

    /// <summary>
    /// The two features go first, as Showcase also keeps later props from hiding them.
    /// </summary>
    private void Furnish()
    {
        var room = site.Band(site.Area.Min.Y, site.Floor.Max.Y);
        var nextFeature = site.Dealer(Furnishings.Features);
        foreach (var side in new[] { -1, 1 })
            site.Showcase(nextFeature(), new(site.Floor.Center.X + side * 1.9f, site.Floor.Min.Y - 2.5f));
        var nextProp = site.Dealer(Props);
        foreach (var point in site.LooseGrid(room, spacing: 3))
            site.StandIfRoom(nextProp(), point);
    }
}
