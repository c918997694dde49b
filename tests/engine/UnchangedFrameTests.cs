/*
 * Counts how often the loop asks for a new picture, and watches through weak references what it
 * still holds. A test builds its objects, steps with Frames and draws until Loop.NeedsDrawing says
 * no; then it makes one change and counts the draws that follow. DrawsUntilStill draws without
 * stepping, while DrawFrames steps each time and draws only when needed. The tests share one
 * camera, one canvas and one surface, so a test must bring the picture to rest before its change,
 * or earlier draws would be counted with it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pellowick.Engine.Tests;

/// <summary>
/// A frame is drawn again only when its picture would differ from the one drawn last, and what no frame draws any
/// more is let go though no frame is drawn at all.
/// </summary>
public sealed class UnchangedFrameTests : Stage
{
    /// <summary>
    /// The size is part of the question put to NeedsDrawing, so it has to match the surface that is
    /// drawn on.
    /// </summary>
    private static readonly SKRect Viewport = SKRect.Create(270, 480);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(270, 480));
    private readonly SceneObject screen;

    public UnchangedFrameTests()
    {
        Root.Child("camera").Add(new Camera { Background = Color.Black });
        screen = Canvas.OnScreen(Root, "ui", 0).Object;
    }

    [Fact]
    public void AStillScreenNeedsNoNewPictureUntilSomethingOnItChanges()
    {
        var square = Square(screen, 200);
        var text = screen.Child("text").Sized(600, 100).Add(new Label { Text = "Hello" });
        Frames();
        Assert.Equal(2, DrawsUntilStill());
        Frames(3);
        Assert.Equal(0, DrawsUntilStill());

        // The changes run in this order on the same objects, each on top of the ones before, so
        // the text must change before it is made inactive.
        Action[] changes =
        [
            () => square.Object.At(10, 0),
            () => square.Object.Rotation = 10,
            () => square.Color = new Color(1, 0, 0),
            () => square.Object.Add(new CanvasGroup { Alpha = 0.5f }),
            () => text.Text = "Hello!",
            () => text.Object.Active = false,
            () => Square(screen, 50),
            () => square.Object.Material = new Material { Color = new Color(0.5f, 0.5f, 0.5f) },
        ];

        // One picture for the change, and one that finds itself like it, after which the looking starts.
        Assert.All(
            changes,
            change =>
            {
                change();
                Frames();
                Assert.Equal(2, DrawsUntilStill());
            }
        );
        // Nothing in the scene has changed since the last draw, but a viewport of another size
        // still needs a picture.
        Assert.True(Loop.NeedsDrawing(SKRect.Create(300, 480)));
    }

    [Fact]
    public void AStillPartCopiedFromItsPictureIsFoundUnchangedUntilSomethingBelowItChanges()
    {
        var floor = Root.Child("floor").Add(new SortGroup()).Object.Add(new Still()).Object;
        var tile = Square(floor, 2);
        Frames();
        // Draws four times whether or not a picture is needed, two more than a change takes,
        // before the still part is checked.
        for (var draw = 0; draw < 4; draw++)
            Loop.Draw(surface.Canvas, Viewport);
        Assert.Equal(0, DrawsUntilStill());
        // The colour and then the place of the tile are changed, not the floor that carries Still,
        // so both must be noticed through it.
        tile.Color = new Color(1, 0, 0);
        Frames();
        Assert.Equal(2, DrawsUntilStill());
        tile.Object.At(0.5f, 0);
        Frames();
        Assert.Equal(2, DrawsUntilStill());
    }

    /// <summary>
    /// Half a second is 30 frames, each with a new picture, and up to two more may pass until the
    /// picture is found at rest. The loop goes on to frame 60, so draws after the end would push
    /// the count above 32.
    /// </summary>
    [Fact]
    public void ATweenKeepsEveryFrameNewUntilItEnds()
    {
        var square = Square(screen, 200);
        Frames();
        DrawsUntilStill();
        var draws = 0;
        Tween.MoveLocal(square.Object, new Vector2(300, 0), 0.5f);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            // One draw at most for each step, as a window would do; drawing until still would
            // count the settling in every frame.
            draws += DrawsUntilStill(atMost: 1);
        }
        Assert.InRange(draws, 30, 32);
    }

    [Fact]
    public void WhatAnOpaqueCardHidesOrWhatLiesOffScreenDoesNotCount()
    {
        // Made before the card, which is opaque and as large as the screen, so the square's new
        // place and colour can't be seen.
        var behind = Square(screen, 100);
        var card = screen.Child("card").Sized(Screen.Size).Add(new Shape { Color = Color.White });
        Frames();
        DrawsUntilStill();
        behind.Object.At(40, 40);
        behind.Color = new Color(0, 1, 0);
        // Starts far to the side of the camera's view and moves further out, so neither place
        // shows.
        var far = Square(Root, 1).Object.At(500, 0);
        Frames();
        far.At(600, 0);
        Assert.Equal(0, DrawsUntilStill());

        // At an alpha of 0.9 the card no longer hides what lies behind it. The change is noticed
        // without a step in between.
        card.Color = card.Color.WithAlpha(0.9f);
        Assert.Equal(2, DrawsUntilStill());
    }

    /// <summary>
    /// The square fills the group and the hole moves within it, so the group's bounds stay as they
    /// were and only the mask's window tells the two pictures apart.
    /// </summary>
    [Fact]
    public void AMovingMaskChangesThePictureEvenWhereItsBoundsDoNot()
    {
        var group = screen.Child("group").Sized(Screen.Size).Add(new SortGroup()).Object;
        Square(group, 2000);
        var hole = screen.Child("hole").Sized(100, 100);
        group.Add(new Mask { Window = hole, Inverted = true });
        Frames();
        DrawsUntilStill();
        hole.At(50, 0);
        Assert.Equal(2, DrawsUntilStill());
    }

    [Fact]
    public void ParticlesInTheAirMakeEveryFrameNew()
    {
        var sparks = screen
            .Child("sparks")
            .Sized(100, 100)
            .Add(new ParticleEmitter { Sprite = Sprite.Get("ui/carrot"), Lifetime = (0.2f, 0.2f) });
        Frames();
        DrawsUntilStill();
        sparks.Play();
        // Ten frames are a sixth of a second, shorter than the lifetime of 0.2 s, so the first
        // particles are still in the air at the end.
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            Assert.Equal(1, DrawsUntilStill(atMost: 1));
        }
        // Outlasts the lifetime, so the air is empty again. The draws that show this are not
        // counted; only the frame after them must need none.
        Seconds(0.5f);
        DrawsUntilStill();
        Frames();
        Assert.Equal(0, DrawsUntilStill());
    }

    /// <summary>A property that is left out of a graphic's look would leave its change unshown.</summary>
    [Fact]
    public void EveryPropertyOfAGraphicThatSetsItsLookCounts()
    {
        // Left out of the check by name, so a property listed here is not tested on any graphic.
        string[] changeNoPixel = ["Order", "Enabled", "OpaqueWithin"];
        // Takes the types from the engine's assembly by reflection, so a new graphic is checked
        // without being listed here. Each needs a constructor without parameters for
        // CreateInstance.
        var types = typeof(Graphic)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Graphic)) && !type.IsAbstract)
            .Where(type => type != typeof(ParticleEmitter) && type != typeof(CameraView));
        var missed = new List<string>();
        foreach (var type in types)
        {
            // Only properties with a public setter can be changed from outside; init setters count
            // too, as reflection can call them.
            var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.SetMethod is { IsPublic: true })
                .Where(property => !changeNoPixel.Contains(property.Name));
            foreach (var property in properties)
            {
                // Each property gets a new object and graphic, so one change can't hide or cause
                // another.
                var holder = screen.Child(type.Name).Sized(200, 100);
                var graphic = (Graphic)Activator.CreateInstance(type)!;
                // The outline shares its object with a sprite, which goes on first and gives it
                // something to surround.
                if (graphic is SpriteOutline)
                    holder.Add(new SpriteRenderer { Sprite = Sprite.Get("ui/carrot") });
                holder.Add(graphic);
                // An empty label would show no pixel, and changing its colour or size would not
                // change the picture.
                if (graphic is Label label)
                    label.Text = "Hello";
                Frames();
                DrawsUntilStill();
                property.SetValue(graphic, Other(property.PropertyType, property.GetValue(graphic)));
                // Collects the misses instead of stopping at the first, so a failure names all of
                // them.
                if (!Loop.NeedsDrawing(Viewport))
                    missed.Add($"{type.Name}.{property.Name}");
                holder.Destroy();
                Frames();
            }
        }
        Assert.Empty(missed);
    }

    /// <summary>
    /// Gives a value that differs from the current one and should show. Halving 0 would leave it 0,
    /// so 0 becomes 3, and int.MaxValue becomes 3 because adding 1 would overflow; as a label's
    /// count of visible letters, 3 hides two of the five in Hello. Null matches no type pattern, so
    /// its arms go by the declared type. An unknown type throws, which makes whoever adds one
    /// decide here.
    /// </summary>
    private static object Other(Type type, object? value) =>
        value switch
        {
            bool yes => !yes,
            int number => number == int.MaxValue ? 3 : number + 1,
            float number => number == 0 ? 3f : number / 2,
            Color color => color == Color.White ? new Color(0, 1, 0) : Color.White,
            string text => text + "!",
            Font font => font == Font.Bold ? Font.Regular : Font.Bold,
            Enum choice => Enum.GetValues(type).Cast<object>().First(other => !other.Equals(choice)),
            null when type == typeof(Sprite) => Sprite.Get("ui/carrot"),
            null when type == typeof(float?) => 3f,
            Sprite => Sprite.Get("ui/arrow-left"),
            _ => throw new InvalidOperationException(
                $"Say how a {type.Name} changes, and whether it changes the picture."
            ),
        };

    /// <summary>
    /// Each visit builds a floor, lets the lens show it and destroys it, with the lens still shown
    /// on visits 0 and 2 and hidden on 1 and 3. The list holds weak references only, so a floor
    /// still alive after the collection is held by something else.
    /// </summary>
    [Fact]
    public void ACameraViewHoldsNothingOfAStillPartThatIsGone()
    {
        var second = Root.Child("second").Add(new Camera { IsSecondary = true, OrthographicSize = 2 });
        var lens = screen.Child("lens").Sized(400, 400).Add(new CameraView { Source = second }).Object;
        var floors = new List<WeakReference>();
        for (var visit = 0; visit < 4; visit++)
        {
            floors.Add(StillFloor());
            lens.Show();
            DrawFrames(10);

            // A lens put away before its ground goes must not keep that either.
            if (visit % 2 == 1)
            {
                lens.Hide();
                DrawFrames(2);
            }
            Destroy(floors[^1]);
            DrawFrames(2);
        }

        Collect();
        Assert.DoesNotContain(floors, floor => floor.IsAlive);
    }

    [Fact]
    public void TheRastersOfWhatIsGoneAreLetGoOnAStillScreen()
    {
        var picture = Shown(screen.Child("picture").Sized(200, 200));
        DrawFrames(5);
        screen.DestroyChildren();

        // Two frames show it gone; then the screen stands still, and only the steps go on.
        DrawFrames(2);
        Assert.Equal(0, DrawFrames(5));
        Collect();
        // The object is gone, but its sprite is still held, which shows that the release below
        // comes from the steps that pass and not from DestroyChildren.
        Assert.True(picture.IsAlive);
        // 41 seconds of steps without a single draw: letting go must not depend on a picture being
        // made.
        Assert.Equal(0, DrawFrames(41 * Time.StepsPerSecond));
        Collect();
        Assert.False(picture.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that the references to the floor end with this method's own frame. Inlined,
    /// they could live on in the test's frame and keep the floor from being collected. The caller
    /// gets nothing but the weak reference.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference StillFloor()
    {
        var floor = Root.Child("floor").Add(new SortGroup()).Object.Add(new Still()).Object;
        floor.Child("tile").Sized(2, 2).Add(new Shape { Color = Color.White });
        floor.Child("flower").Sized(1, 1).Add(new SpriteRenderer { Sprite = Sprite.Get("ui/carrot") });
        return new WeakReference(floor);
    }

    /// <summary>Shows a sprite of its own, which nothing but its object and its rasters hold.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Shown(SceneObject holder)
    {
        var sprite = Sprite.Layered("own", Sprite.Get("ui/carrot"));
        holder.Add(new SpriteRenderer { Sprite = sprite });
        return new WeakReference(sprite);
    }

    /// <summary>
    /// Kept out of line for the same reason: the cast makes a strong reference, which must not stay
    /// in the test's frame. Target is not null while the scene still holds the object.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Destroy(WeakReference thing) => ((SceneObject)thing.Target!).Destroy();

    /// <summary>
    /// Objects with finalizers outlive the first collection; once these have run, the second can
    /// free them and what they held.
    /// </summary>
    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Steps as a window's game does, drawing only the frames whose picture would change. Returns how many.</summary>
    private int DrawFrames(int steps)
    {
        var drawn = 0;
        for (var step = 0; step < steps; step++)
        {
            Frames();
            if (Loop.NeedsDrawing(Viewport))
            {
                Loop.Draw(surface.Canvas, Viewport);
                drawn++;
            }
        }
        return drawn;
    }

    private static Shape Square(SceneObject parent, float side) =>
        parent.Child("square").Sized(side, side).Add(new Shape { Color = Color.White });

    /// <summary>Draws as a window would until the picture stands still, and says how many times that took.</summary>
    private int DrawsUntilStill(int atMost = 5)
    {
        // The limit keeps a picture that never comes to rest from looping forever: the count then
        // ends at atMost and fails a comparison with 2 or 0.
        var draws = 0;
        for (; draws < atMost && Loop.NeedsDrawing(Viewport); draws++)
            Loop.Draw(surface.Canvas, Viewport);
        return draws;
    }
}
