/*
 * Builds a bench for the framework's clock, the time blocks and the cheat registry, and returns
 * its hidden card for the caller to show. The components sit on a root object that stays active,
 * while the card holds only their controls. Each component is made before the buttons that call
 * its methods. The hours field serves two of them: the clock's shift and the lookup of a period.
 */
namespace Pellowick.Scenes;

/// <summary>A hidden panel for trying out the framework's clock and the cheat registry.</summary>
internal static class TestBench
{
    private const float Width = 960;

    public static SceneObject Build(SceneObject canvas)
    {
        // The readout and the timer go on while the panel is hidden, so they live beside it.
        var root = canvas.Child("TestBench");
        var readout = root.Text("", 36, 900).Outlined().At(0, 716).Hidden();
        // Pinned by its bottom edge, so the card grows upwards as lines are added.
        var card = root.Card("Bench", Width, 0).Pivoted(0.5f, 0).At(0, -930).Hidden().Object;
        card.Add(
            new StackLayout
            {
                Spacing = 12,
                Padding = 36,
                FitsContent = true,
            }
        );

        var (time, shifting) = (card.Text("", 40, Width - 80), card.Line());
        var hours = shifting.NumberField("BenchHours", 240, "Hours");
        var shift = shifting.Command("Shift", 220);
        var clock = root.Add(
            new TimeDebug
            {
                DateTimeUI = readout,
                DateTime = time,
                OverwritenHours = hours,
                checkTimer = shifting.Option("Keep on screen", 360),
            }
        );
        shift.Does(clock.OverwriteHours);

        var tests = root.Add(
            new TimeTest { feedback = card.Text("", 36, Width - 80).Colored(Palette.Berry) }
        );
        var registry = root.Add(new TestCheatMonoBehaviour());
        // The hours are read at the moment of the tap, not when the bench is built. An empty or
        // unreadable field counts as hour 0.
        Buttons(
            card,
            ("5 s timer", tests.SetTimer),
            ("Day length", tests.GetTotalDays),
            ("Period at hour", () => tests.GetPeriodNameByBlock(Typed.Integer(hours.Text) ?? 0))
        );
        Buttons(
            card,
            ("Log this block", TimeTest.GetCurrentBlock),
            ("Log the day", TimeTest.GetArrangedInfo),
            ("Log the cheats", registry.GetMethodsInfo)
        );
        // The catcher is on the card itself, so that it comes and goes with it and does not take
        // the back key from the game.
        card.Add(new BackCatcher(card.Hide));
        Buttons(card, ("Try a call", registry.InvokeMethod), ("Close bench", card.Hide));
        return card;
    }

    /// <summary>
    /// Made for up to three actions: 3 x 288 and two gaps of 12 make 888, which is the card's 960
    /// less its padding of 36 a side.
    /// </summary>
    private static void Buttons(SceneObject card, params (string Caption, Action Run)[] actions)
    {
        var line = card.Line();
        foreach (var (caption, run) in actions)
            line.Command(caption, 288, Palette.Paper).Does(run);
    }
}
