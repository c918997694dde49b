/*
 * Pins down what the driver's taps can do: they reach a button that is uncovered and enabled,
 * scroll a list to its target, hit a world object on its collider, and report a fault thrown by
 * the game. The constructor starts the game and lays a canvas over it, to which most tests add
 * their own controls. Buttons made by AddButton write their names to taps, which is how a test
 * sees what was really pressed.
 */
namespace Pellowick.Journeys;

/// <summary>Every other journey trusts the driver to be no more able than a finger.</summary>
public sealed class DriverJourney : Journey
{
    private readonly SceneObject canvas;
    private readonly List<string> taps = [];

    public DriverJourney()
    {
        Start();
        canvas = Canvas.OnScreen(SceneManager.Active.Root, "Trial", order: 1500).Object;
    }

    [Fact]
    public void ACoveredOrDisabledButtonDoesNothing()
    {
        // The order matters: Under is added before the backdrop and is covered by it, while Off
        // and Over come after it and are not.
        AddButton(canvas, "Under");
        canvas.Backdrop();
        AddButton(canvas, "Off").At(0, 300).Button.Interactable = false;
        AddButton(canvas, "Over").At(0, 600);

        Assert.Contains(
            "covered by Trial/Backdrop",
            Assert.Throws<DriverException>(() => Game.Tap("Under")).Message
        );
        // Over is tapped by path, by point and by its label, which makes the three entries in
        // taps. In a script the taps on Under and Off pass without an exception and press nothing,
        // but a line that cannot be read, as "wait soon", does throw.
        var script = new PlayScript(Game, TextWriter.Null);
        foreach (
            var line in new[]
            {
                "tap Under",
                "tap Off",
                "tap Trial/Over # by path",
                "tap 540,1560",
                "tap \"Press Over\"",
            }
        )
            script.Run(line);

        Assert.Equal(["Over", "Over", "Over"], taps);
        Assert.False(Game.CanTap("Off"));
        Assert.Throws<DriverException>(() => script.Run("wait soon"));
    }

    [Fact]
    public void AListIsScrolledToItsTarget()
    {
        var list = canvas.Group("List", 400, 400);
        var rows = list.Column("Rows");
        list.Add(new Mask());
        list.Add(new ScrollView { Content = rows });
        for (var row = 0; row < 20; row++)
            AddButton(rows, $"Row{row}");

        Game.Tap("List/Row17");

        Assert.Equal(["Row17"], taps);
        // Row0 being out of sight shows that the list really moved.
        Assert.False(Game.Sees("Row0"));
    }

    [Fact]
    public void AWorldObjectIsTappedOnItsCollider()
    {
        var crate = SceneManager
            .Active.Root.Child("TrialCrate")
            .At(Camera.Main!.Object.Position + new Vector2(1, -2));
        // The offset puts the collider's centre away from the crate's position, so the test tells
        // aiming at the collider from aiming at the object.
        var collider = crate.Add(new BoxCollider { Offset = new(0, 2), Priority = 1000 });

        Game.Tap("TrialCrate");
        Assert.Same(collider, Physics.At(Input.PointerInWorld));

        canvas.Backdrop();
        Assert.False(Game.CanTap("TrialCrate"));
    }

    [Fact]
    public void AFaultInTheGameFailsTheStep()
    {
        // The exception is thrown inside the button's handler, and must come back to whoever
        // tapped, with its message kept.
        canvas.TextButton("Broken", "").Does(() => throw new InvalidOperationException("Burnt"));

        Assert.Contains("Burnt", Assert.Throws<DriverException>(() => Game.Tap("Broken")).Message);
    }

    private KitButton AddButton(SceneObject parent, string name) =>
        parent.TextButton(name, $"Press {name}").Does(() => taps.Add(name));
}
