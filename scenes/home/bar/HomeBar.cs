/*
 * Builds the bottom bar of the home area and connects its tabs to the hub's navigation. Build lays
 * out the board and the tabs, binds their taps, then fills a HomeUIBottomView with the buttons and
 * an animator that has an open and a close state. The view is attached last, when its states are
 * in place. The main bar's home tab is bound here too, so the way in and the ways out are kept
 * together.
 */
namespace Pellowick.Scenes;

/// <summary>The bar along the bottom of the home area, and the tab that leads there.</summary>
public static class HomeBar
{
    public static HomeUIBottomView Build(MainStage stage)
    {
        var bar = stage.Main.Child("HomeBar");
        // The clips move this child, while the animator and the view sit on the bar itself.
        var slide = bar.Child("Slide");
        // The board is 40 wider than the screen, so its sides reach 20 past each edge.
        slide.Panel("Board", Screen.Width + 40, 400, radius: 64).Solid().At(0, -930);
        var tabs = slide.Row("Tabs", spacing: 28).At(0, -842);

        BottomBar
            .Tab(tabs, "HomeMapTab", "ui/map", StringT.Of("hud.tab.map"))
            .Button.OnTap(hub => hub.OpenMapToggle());
        BottomBar
            .Tab(tabs, "RestaurantTab", "dishes/carrot-soup", StringT.Of("home.tab.restaurant"))
            .Button.OnTap(hub => hub.ReturnToRestaurantToggle());
        var room = BottomBar.Tab(tabs, "TeaRoomTab", "ui/teacup", StringT.Of("home.tab.tearoom"));
        var farm = BottomBar.Tab(tabs, "FarmTab", "ui/farm", StringT.Of("home.tab.farm"));
        var shop = BottomBar.Tab(tabs, "OskelTab", "ui/shop", StringT.Of("home.tab.shop"));
        var plant = BottomBar.Tab(
            tabs,
            "PlantTab",
            "home/seeds/carrot",
            StringT.Of("home.tab.plant"),
            Palette.Leaf
        );
        var renovate = BottomBar.Tab(
            tabs,
            "RenovateTab",
            "scenery/indoors/dresser",
            StringT.Of("home.tab.renovate"),
            Palette.Leaf
        );
        // This tab belongs to the main bottom bar, and opens the same place as the tea room tab
        // above.
        stage.Bottom.homeTab.OnTap(hub => hub.OpenPelloHomeToggle());

        var view = new HomeUIBottomView
        {
            animator = bar.Add(new Animator { DefaultState = "HomeUIBottomOpen" }),
            GoPelloHomeBtn = room.Button.OnTap(hub => hub.OpenPelloHomeToggle()),
            GoToFarmBtn = farm.Button.OnTap(hub => hub.OpenPelloFarmToggle()),
            GoToFarmNotif = farm.Badge,
            GoToShopBtn = shop.Button.OnTap(hub => hub.OpenOskelShopToggle()),
            plantSeedBtn = plant.Button.OnTap(_ => HomeUIBottomView.PlantSeedOpen()),
            renoModeBtn = renovate.Button.OnTap(_ => Renovate()),
        };
        // The bar's offset when closed: 260 below its resting place. Opening starts from here and
        // closing ends here.
        var gone = new Vector2(0, -260);
        // The close clip deactivates the view only at its end, so the bar is still seen sliding
        // away. Open is the default state.
        view.animator.State(
                "HomeUIBottomOpen",
                new Clip(0.35f).Move(slide, gone, Vector2.Zero, Ease.OutCubic)
            )
            .State(
                "HomeUIBottomClose",
                new Clip(0.2f).Move(slide, Vector2.Zero, gone, Ease.InQuad).AtEnd(view.SetInactive)
            );
        return bar.Add(view);
    }

    /// <summary>
    /// Turns on renovation mode, then glides the garden view to the spot the tea room names for it.
    /// </summary>
    private static void Renovate()
    {
        HomeUIBottomView.RenovationModeOpen();
        HomeGarden.GlideTo(TeaRoomScene.RenovationView);
    }
}
