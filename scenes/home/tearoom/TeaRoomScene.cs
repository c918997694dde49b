/*
 * Puts together the tea room: the lawn, the room's pictures, two buttons in the world, the
 * HomeController, the garden and the tutorial's targets. Control makes the teapot and trolley
 * buttons without handlers, since these are methods of the controller, which is built later. The
 * controller receives the zones from GuestTables, the slots from Slot, and the inventory and
 * brewing screens. Only then does Build bind the buttons and point the tutorial at them.
 */
namespace Pellowick.Scenes;

/// <summary>Pello's tea room: a hearth, a trolley, four tables and places for furniture along the walls.</summary>
public static class TeaRoomScene
{
    /// <summary>The camera's height at which every renovation slot shows above the sheet.</summary>
    public const float RenovationView = -1.5f;

    /// <summary>
    /// Places both the hearth's picture and the teapot's button, so that moving it keeps the two
    /// together. Trolley does the same for its own pair, with the button 0.2 higher.
    /// </summary>
    private static readonly Vector2 Hearth = new(0, 3.25f);
    private static readonly Vector2 Trolley = new(2, 3.05f);

    /// <summary>The save numbers the slots by their position here, so only append.</summary>
    private static readonly (Vector2 Foot, RenovationSlot.SlotPos Facing)[] Slots =
    [
        (new(-3.45f, 3), RenovationSlot.SlotPos.Top),
        (new(3.5f, 3), RenovationSlot.SlotPos.Top),
        (new(-3.4f, 0.6f), RenovationSlot.SlotPos.TopLeft),
        (new(3.4f, 0.6f), RenovationSlot.SlotPos.TopRight),
        (new(-3.4f, -1.8f), RenovationSlot.SlotPos.TopLeft),
        (new(3.4f, -1.8f), RenovationSlot.SlotPos.TopRight),
        (new(-3.4f, -4.2f), RenovationSlot.SlotPos.BottomLeft),
        (new(3.4f, -4.2f), RenovationSlot.SlotPos.BottomRight),
    ];

    public static void Build(SceneObject root)
    {
        var stage = new HomeStage(root, CarrotEnum.SceneEnum.Home);
        stage.LayLawn();

        // Indoors the lamps are always lit, so the room is not part of the tinted world.
        var room = root.Child("TeaRoom");
        room.Prop("home/room/tea-room", order: -50).At(0, -6);
        AddHearth(room);
        room.Prop("home/room/trolley").At(Trolley);
        AddPello(room);

        var pot = Control(stage, "Teapot", StringT.Of("home.brew"), Hearth);
        var trolley = Control(stage, "TeaTrolley", StringT.Of("home.serve"), Trolley + new Vector2(0, 0.2f));
        // The initializer runs from top to bottom, so the signs of both buttons and of the guest
        // tables have been made by the time stage.Signs is read. A slot's id is its position in
        // Slots. The inventory's callback looks the controller up when it is called, as home has
        // no value yet at this point.
        var home = root.Add(
            new HomeController
            {
                spawnZones = GuestTables.Build(stage, room),
                visitorLimit = 3,
                renovationSlots = [.. Slots.Select((slot, id) => Slot(room, id, slot.Foot, slot.Facing))],
                inventory = InventorySheet.ForWorld(
                    stage,
                    () => HomeController.Current.PutInventoryAway(),
                    Enum.GetValues<Inventory.InventoryType>()
                ),
                brewGameManager = BrewingScreen.Build(root),
                worldSpaceCanvases = stage.Signs,
            }
        );
        HomeGarden.Build(stage, top: -5.6f);
        // The handlers are methods of home, so these two bindings cannot move above its creation.
        pot.Does(home.OpenBrewing);
        trolley.Does(home.ServeFoodModeOn);
        stage.Controller.tutorialComponent = root.Add(
            new TutorialComponent
            {
                targetObject =
                {
                    [TutorialTargets.TeaRoom.Pot] = pot.Object,
                    [TutorialTargets.TeaRoom.Trolley] = trolley.Object,
                },
            }
        );
    }

    private static void AddHearth(SceneObject room)
    {
        var hearth = room.Child("Hearth").At(Hearth);
        hearth.Add(new SortGroup());
        hearth.Prop("home/room/hearth");
        hearth
            .Prop("home/room/flame")
            .At(0, 0.42f)
            .Looping(
                0.7f,
                (clip, it) => clip.Scale(it, new Vector2(1.2f, 0.9f), new Vector2(1.1f, 1.1f), Ease.Swell)
            );
        hearth.Prop("home/room/teapot").At(0, 0.72f).Scaled(0.92f).Swaying(2, 1.6f);
        // There is no opening burst, just a steady trickle: two puffs a second, living 1.2 to 1.6
        // seconds, keep about three in the air.
        hearth
            .Child("Steam")
            .At(-0.9f, 1.65f)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("restaurant/steam"),
                    PlayOnShow = true,
                    Burst = 0,
                    PerSecond = 2,
                    ParticleSize = 0.25f,
                    EndScale = 2.2f,
                    Lifetime = (1.2f, 1.6f),
                    Speed = (0.4f, 0.6f),
                    Direction = (90, 115),
                }
            );
    }

    private static void AddPello(SceneObject room)
    {
        var pello = room.Child("Pello").Tagged("Pello").At(-1.9f, 2.95f);
        // The offset is half the height, so the box stands on Pello's feet and reaches up 1.7.
        // Change the two together.
        pello.Add(new BoxCollider { Size = new(1.1f, 1.7f), Offset = new(0, 0.85f) });
        Cast.Build(pello, "pello");
    }

    /// <summary>Makes a button of whatever stands at a point, with a caption at its foot.</summary>
    private static Button Control(HomeStage stage, string name, StringT caption, Vector2 foot)
    {
        // The sign sits at the given point and the area is raised by 70 on it, so the plate at
        // -104 ends up 34 below that point. The area as a whole takes the taps, which lets the
        // player press the teapot or trolley itself and not just its caption.
        var area = stage.Sign($"{name}Sign", foot).Group(name, 180, 270).At(0, 70);
        var plate = area.Panel("Plate", 160, 66, Palette.Leaf, radius: 26, lip: 8).At(0, -104).Object;
        plate.Text(caption, 32, 136, 50).Outlined().At(0, 4);
        return area.Tappable();
    }

    /// <summary>
    /// The id comes from the slot's place in Slots and is what the save knows it by, so it must
    /// stay the same for the same spot. The marker and the "Piece" child are separate objects, so
    /// the marker can pulse or be hidden without touching the furniture. BuildPiece is passed as a
    /// method and is not called here.
    /// </summary>
    private static RenovationSlot Slot(SceneObject room, int id, Vector2 foot, RenovationSlot.SlotPos facing)
    {
        var slot = room.Child($"RenovationSlot{id}").Tagged("RenovationSlot").At(foot);
        var marker = slot.Prop("home/room/slot", order: -10)
            .Pivoted(0.5f, 0.5f)
            .At(0, 0.3f)
            .Pulsing(0.92f, 1, 1.2f);
        return slot.Add(
            new RenovationSlot
            {
                SlotId = id,
                slotPos = facing,
                indicatorObject = marker.Object,
                furniturePos = slot.Child("Piece").Scaled(0.86f),
                slotCollider = slot.Add(new BoxCollider { Size = new(2.1f, 2.4f), Offset = new(0, 0.7f) }),
                BuildPiece = FurnitureTemplates.ForSlot,
            }
        );
    }
}
