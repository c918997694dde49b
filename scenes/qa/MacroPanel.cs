/*
 * Puts the macro recorder, the player and the virtual touch on one tool object, and builds a
 * hidden panel beside them. Hiding the panel therefore leaves the recorder and player working.
 * Build makes those components first, since the panel's buttons are bound straight to their
 * methods, then passes the panel to ReplaySystemView. RecordInputsView receives the controls that
 * have no handler bound here.
 */
namespace Pellowick.Scenes;

/// <summary>The macro tool: its recorder and player, which always run, and the panel that a tester shows.</summary>
internal static class MacroPanel
{
    private const float Width = 620;
    private const float Inner = Width - 48;

    public static void Build(SceneObject canvas)
    {
        var tool = canvas.Child("MacroTool");
        var holder = tool.Add(new SaveReplayInputs());
        tool.Add(new WriteReplayInputs());
        var player = tool.Add(new ReadReplayInputs { virtualTouch = tool.Add(new VirtualTouch()) });
        var panel = Panel(tool, player, holder);
        tool.Add(new ReplaySystemView { replaySystemGO = panel });
        // It hangs on the tool and not in the panel, so it can still be tapped when the panel is
        // out of view during a replay.
        tool.EdgeButton("StopReplay", "Stop", Palette.Berry, y: -530)
            .Does(player.StopReadingFile)
            .ShownWhile(() => player.IsReading);

        // Players get no zoom: it works only while a tester is using the tool.
        tool.Child("Zoom").Add(new PanZoom()).ShownWhile(() => panel.Active || player.IsReading);
    }

    private static SceneObject Panel(SceneObject tool, ReadReplayInputs player, SaveReplayInputs holder)
    {
        // Pinned by its top edge, so the panel grows and shrinks downwards when parts of it are
        // shown or hidden. The card fits its content, and the panel's own layout fits the card.
        var panel = tool.Group("MacroPanel", Width).Pivoted(0.5f, 1).At(0, 780).Hidden();

        // All of it goes during a replay, or it would catch the taps that were recorded while it was smaller.
        var card = panel.Card("Card", Width, 0, radius: 36).Object;
        card.Add(
            new StackLayout
            {
                Spacing = 12,
                Padding = 28,
                FitsContent = true,
            }
        );
        panel.Add(new StackLayout { FitsContent = true });
        panel.Add(new DragAndDropUI());

        var bar = card.Line("Bar");
        bar.Picture("ui/menu", 56).Named("Handle");
        var timer = bar.Text("0:00", 48, 170).Named("Timer");
        // With one of these two buttons in view the bar needs 554 of the panel's 620; with both it
        // would need 786.
        var (record, stop) = (
            bar.Command("Record", 220, Palette.Berry),
            bar.Command("Stop", 220, Palette.Gold)
        );
        bar.IconButton("HidePanel", "ui/close", 72, Palette.Wood, Shape.Round).Does(panel.Hide);

        var menu = card.Column("Menu", spacing: 12);
        // Both lines are made here to fix their order, playing above fetching, although fetching
        // is filled later.
        var (playing, fetching) = (menu.Line(), menu.Line());
        playing.Command("Play", 182).Does(player.ReadCurrentMacro);
        playing.Command("Clear", 182, Palette.Paper).Does(holder.ClearReplayMacro);
        playing.Command("Marks", 182, Palette.Paper).Does(ReadReplayInputs.Test);

        var form = card.Sheet("UploadForm", Inner);
        var (name, description, sending) = (
            form.Field("MacroName", Inner - 32, "Name", size: 36),
            form.Field("MacroDescription", Inner - 32, "Description", size: 36),
            form.Line()
        );
        // The initializer also creates controls, and it runs from top to bottom: the id field
        // lands left of Download, and Cancel left of Upload. Reordering these members would
        // reorder the controls on screen.
        panel.Add(
            new RecordInputsView
            {
                topMenu = card,
                recUI = bar,
                timer = timer,
                recButton = record,
                stopRectButton = stop,
                menuMacros = menu,
                macroId = fetching.NumberField("MacroId", 300, "Macro id"),
                downloadMacroButton = fetching.Command("Download", 260, Palette.Teal),
                saveReplay = form,
                userName = name,
                descriptionFile = description,
                cancelMacroButton = sending.Command("Cancel", 250, Palette.Cream),
                uploadMacroButton = sending.Command("Upload", 250, Palette.Teal),
            }
        );
        return panel;
    }
}
