namespace Pellowick.Scenes;

/// <summary>Builds a restaurant location from its plan. Each feature that lives in one adds its part here.</summary>
public sealed partial class LocationScene
{
    private const float HalfView = 4.5f;
    private const float SkyLine = 8;

    /// <summary>Lets the last row of stations scroll clear of the bottom bar.</summary>
    private const float MarginBelowFloor = 3;

    /// <summary>From this height on, the street and whoever stands by it are clear of the top bar.</summary>
    private const float LowestViewOfStreet = -0.6f;

    /// <summary>A station this far below the camera is still clear of the bottom bar.</summary>
    private const float StationAboveBar = 5.1f;

    private readonly SceneObject root;
    private readonly LocationPlan plan;
    private readonly SceneController controller;

    /// <summary>Everything that takes the light of the hour.</summary>
    private readonly SceneObject world;

    /// <summary>What stands on the floor or at its fence, and so in the light of the lamps.</summary>
    private readonly SceneObject restaurant;

    /// <summary>Places outside the floor that the scenery must leave free, so fill it before that is built.</summary>
    private readonly List<Vector2> keepClear = [];

    private LocationScene(SceneObject root, LocationPlan plan)
    {
        (this.root, this.plan) = (root, plan);
        var bottom = Math.Min(-SkyLine, Floor.Area.Min.Y - MarginBelowFloor);
        controller = SceneTemplates.Controller(
            root,
            CarrotEnum.SceneEnum.Level,
            music: $"{(Cities)plan.City}",
            Rect.Between(new(-HalfView, bottom), new(HalfView, SkyLine))
        );
        world = controller.sceneTransform;
        RestCameraAt(
            Math.Min(LowestViewOfStreet, Floor.PositionOf(Floor.Stations[0][0]).Y + StationAboveBar)
        );

        restaurant = world.Child("Restaurant");
        var lamps = restaurant.Add(new Lamplight { Daylight = Daylight, Switch = restaurant.Child("Lamps") });
        controller.nightObjects.Add(lamps.Switch);
        restaurant.Material = lamps.Material;
    }

    private static Material Daylight => GameManager.Current.dayNightCycle.nightMaterial;

    private FloorPlan Floor => plan.Floor;

    /// <summary>
    /// The kitchen begins under the food counters or, without any, at the first row of cooks below the last table.
    /// Where tables and stations mingle to the end, there is none.
    /// </summary>
    private float? KitchenTop =>
        Floor.Counters.Count > 0
            ? Floor.Counters.Max(cell => Floor.PositionOf(cell).Y) + 0.7f
            : Floor
                .Stations.Select(run => run[0].Above)
                .Where(cook => Floor.Tables.All(table => table.Top.Row < cook.Row))
                .Max(cook => (float?)Floor.PositionOf(cook).Y) + 0.8f;

    public static void Build(SceneObject root)
    {
        var scene = new LocationScene(root, LocationPlan.Load(root.Name));
        var talker = scene.AddTalker();
        if (scene.IsFirst)
            scene.PlantLemonTree();
        scene.KeepRoomForEvents();
        scene.AddBugs();
        scene.AddScenery();
        scene.AddLight();
        var level = scene.AddRestaurant();
        scene.AddEvents(level);
        if (scene.IsFirst)
            scene.AddIntro(level.production[0], talker);
    }

    /// <summary>The camera returns to its border's position, so that moves while the box stays where it is.</summary>
    private void RestCameraAt(float height)
    {
        var border = controller.cameraBorder;
        var lift = new Vector2(0, Math.Max(0, height - border.Object.Position.Y));
        border.Object.Position += lift;
        border.Offset = -lift;
    }

    private void AddScenery()
    {
        var scenery = new SceneryPlan
        {
            City = (Cities)plan.City,
            Floor = Floor.Area,
            Entrances = [Floor.Gate],
            RoadY = FloorPlan.RoadY,
            KitchenTop = KitchenTop,
            Indoors = plan.File.Indoor,
            Seed = plan.IsEvent ? 0 : plan.Location,
            FloorLight = restaurant.Material,
            KeepClear = keepClear,
        };
        controller.nightObjects.AddRange(Scenery.Build(world, scenery, Daylight));
        AddOrnaments(SceneryTable.Loaded.ThemeOf(scenery.City));
    }

    /// <summary>Those in one row match.</summary>
    private void AddOrnaments(SceneryTheme theme)
    {
        var kinds = plan.File.Indoor
            ? [.. theme.Keepsakes, .. SceneryTable.Loaded.Indoors.Ornaments]
            : theme.Ornaments;
        var rows = Floor.Ornaments.Select(cell => cell.Row).Distinct().ToList();
        foreach (var cell in Floor.Ornaments)
        {
            var place = restaurant.Child("Ornament").At(Floor.PositionOf(cell) + new Vector2(0, 0.25f));

            // Right behind a seat it would look like the guest's hat.
            var aside = Floor.Tables.Any(table => table.Top.Above == cell.Below)
                ? new Vector2(0.35f * Math.Sign(place.LocalPosition.X), 0.3f)
                : Vector2.Zero;
            place
                .Prop(kinds[(rows.IndexOf(cell.Row) + plan.Location) % kinds.Count].Name)
                .At(aside + new Vector2(0, -0.1f))
                .Scaled(0.85f);
        }
    }

    private LevelManager AddRestaurant()
    {
        var graphs = new LocationGraphs(root.Child("Graphs"), Floor);
        var waiterSystem = plan.LevelData.useWaiterSystem;
        var crowd = GameManager.Current.gameData.characterData.customers;
        var tables = Floor.Tables.Select(table => Floor.PositionOf(table.Top)).ToList();
        var level = new LevelManager
        {
            currentCity = plan.City,
            currentLevel = plan.Location,
            levelData = plan.LevelData,
            isEventLevel = plan.IsEvent,
            indoor = plan.File.Indoor,
            customMaterial = restaurant.Material,
            production =
            [
                .. Floor.Stations.Select((_, i) => StationTemplate.Build(restaurant, plan, i, graphs)),
            ],
            tableGroupList = tables.ConvertAll(at =>
                DiningTemplates.Furniture(restaurant, at, plan.File.Accent)
            ),
            tableList =
            [
                .. tables.Select(
                    (at, i) => DiningTemplates.Table(restaurant, at, graphs.Seats[i], graphs.ServingPoints[i])
                ),
            ],
            foodTableList =
            [
                .. Floor.Counters.Select(
                    (cell, i) =>
                        DiningTemplates.Counter(restaurant, Floor.PositionOf(cell), graphs.CounterPoints[i])
                ),
            ],
            customerWaypointManager = graphs.Guests,
            customerSpawnpoint = [graphs.Arrival],
            customerSpawnType = plan.File.Crowd ?? [.. Enumerable.Range(0, crowd.Count)],
            staffWaypointManager = waiterSystem ? null : graphs.Cooks,
            chefWaypointManager = waiterSystem ? graphs.Cooks : null,
            waiterWaypointManager = waiterSystem ? graphs.Servers : null,
            CustomerTemplate = WalkerTemplates.Guest,
            StaffTemplate = WalkerTemplates.Staff,
            ChefTemplate = WalkerTemplates.Chef,
            WaiterTemplate = WalkerTemplates.Waiter,
        };

        // Last, because its creation sets up everything before it.
        return root.Child("Level").Add(level);
    }
}
