namespace Pellowick.Scenes;

/// <summary>Puts the testers' tools on the framework's hub, where they outlive every scene.</summary>
public static class QaKit
{
    // Over the game, and under the boot screen.
    private const int ButtonOrder = 800;

    // Over the cheat menu, and under the system's dialogs.
    private const int ToolOrder = 950;
    private const int KeyboardOrder = 970;
    private const int OverlayOrder = 2100;

    /// <summary>For the first hub only: later ones are never handed out, and would double every tool.</summary>
    public static CheatsManager Build(SceneObject hub)
    {
        var tools = Canvas.OnScreen(hub, "QaTools", ToolOrder).Object;
        var bench = TestBench.Build(tools);
        var keyboard = OnScreenKeyboard.Build(
            Canvas.OnScreen(hub, "KeyboardLayer", KeyboardOrder).Hidden().Object
        );
        MacroPanel.Build(tools);
        TouchOverlay.Build(Canvas.OnScreen(hub, "TouchLayer", OverlayOrder).Object);
        FrameworkPopups.Register(CheatsManager.PopupName, name => CheatMenu.Build(name, bench, keyboard));
        return hub.Add(
            new CheatsManager
            {
                MenuToShow = Canvas.OnScreen(hub, "QaButtons", ButtonOrder).Object,
                MenuButtonTemplate = () =>
                    new SceneObject("Holder").EdgeButton("QaMenuButton", "QA", Palette.Teal, y: -330),
            }
        );
    }
}
