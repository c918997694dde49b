/*
 * Builds the pop-up that asks whether to leave the game, with a picture, a text and two buttons.
 * Both buttons go through OnTap, which looks the hub up at the moment of the tap, so the prompt
 * can be built before there is a hub.
 */
namespace Pellowick.Scenes;

/// <summary>What the back key asks when there is nothing to close.</summary>
public static class ExitPrompt
{
    public static SceneObject Build(MainStage stage)
    {
        var popup = new Popup(
            stage.Prompts,
            "ExitPrompt",
            StringT.Of("hud.exit.title"),
            860,
            760,
            Palette.Teal,
            close: "ExitApplicationClose"
        );
        var card = popup.Card;
        // The halo comes first so that the figure and the teacup lie in front of it.
        card.Patch("Halo", 300, 300, Palette.Paper, Shape.Round).At(0, 140);
        card.Picture("cast/figures/pello", 240, 300).At(-20, 145).Swaying(3, 2.4f);
        card.Picture("ui/teacup", 110).At(120, 50);
        card.Text(StringT.Of("hud.exit.body"), 42, 760, 140).At(0, -95);
        card.TextButton("Leave", StringT.Of("hud.exit.leave"), 340, color: Palette.Paper)
            .At(-190, -260)
            .OnTap(hub => hub.ExitApplication());
        card.TextButton("Stay", StringT.Of("hud.exit.stay"), 340)
            .At(190, -260)
            .OnTap(hub => hub.CloseExitPrompt());
        return popup.Object;
    }
}
