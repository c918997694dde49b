/*
 * Builds the title panel and the buttons that lie over the maps, then hands them to a UIMapView.
 * The view sits on the root, which stays active, while the group with the visible parts starts
 * hidden. Taps that are bound here go straight to the hub.
 */
namespace Pellowick.Scenes;

/// <summary>The city's name and the buttons over the maps.</summary>
public static class MapHeaderBar
{
    private const float ButtonLine = -840;

    public static UIMapView Build(SceneObject canvas)
    {
        var root = canvas.Child("MapHeader");
        var group = root.Child("Group").Hidden();
        var header = group
            .Panel("Header", 680, 124, Palette.Carrot, radius: 44, lip: 12)
            .Solid()
            .At(0, 856)
            .Object;
        // With centred pivots this spans 220 to 510 and the return button -285 to 185, which
        // leaves a gap of 35 between them.
        var world = group
            .TextButton("WorldMapButton", StringT.Of("hud.map.world"), 290, 130, Palette.Teal, "ui/globe")
            .At(365, ButtonLine);
        var latest = group
            .TextButton("ReturnToLatest", StringT.Of("hud.map.return"), 470, 130, icon: "ui/pin")
            .At(-50, ButtonLine);
        return root.Add(
            new UIMapView
            {
                animatorObject = group,
                headerObject = header,
                headerTMP = header.Text("", 60, 620, 96).Outlined().At(0, 6),
                worldBackButton = Back(group, "WorldMapBack").OnTap(hub => hub.CloseWorldMap()),
                levelBackButton = Back(group, "LevelMapBack").OnTap(hub => hub.CloseMap()),
                fishBackButton = Back(group, "FishMapBack"),
                worldMapButton = world.OnTap(hub => hub.OpenWorldMapToggle()).Object,
                returnLatestButton = latest.OnTap(hub => hub.ReturnToLatestLevel()).Object,
            }
        );
    }

    /// <summary>
    /// The back buttons share one spot and start hidden, so code that shows one must keep the
    /// others hidden.
    /// </summary>
    private static SceneObject Back(SceneObject parent, string name) =>
        parent.IconButton(name, "ui/back", 124, Palette.Berry).At(-448, ButtonLine).Hidden().Object;
}
