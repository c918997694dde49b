/*
 * Builds the cloth that covers the screen during a move, with its pattern, plate, loading text and
 * a round hole cut by an inverted mask. MaskTransition receives the hole, the layer's CanvasGroup
 * and the text to animate. It sits with SceneFadeView on the canvas object, which stays active
 * while the layer beneath starts hidden.
 */
namespace Pellowick.Scenes;

/// <summary>Builds the patterned tablecloth that closes over the screen during a move between places.</summary>
public static class Iris
{
    /// <summary>
    /// Both widths are shares of the hole's and must stay above 1, or the mask would cut them away.
    /// On a hole 1000 wide, the outline shows a ring of 10 and the hem a further 25 around it.
    /// </summary>
    private const float HemWidth = 1.07f;
    private const float OutlineWidth = 1.02f;

    private static readonly Color[] Cloths =
    [
        Palette.Carrot,
        Palette.Leaf,
        Palette.Teal,
        Palette.Berry,
        Palette.Wood,
    ];

    /// <summary>The transition's object also carries the <see cref="SceneFadeView"/> that tints the cloth.</summary>
    public static MaskTransition Build(SceneObject parent, int order)
    {
        var canvas = Canvas.OnScreen(parent, "Iris", order).Object;
        var layer = canvas.Group("Layer", Screen.Width, Screen.Height).Solid().Hidden();
        var cloth = layer.Child("Cloth");
        // The pattern goes in first so that the plate, the text and the hem lie on top of it.
        canvas.Add(Pattern(cloth));
        PelloOnAPlate(cloth).At(0, 230);
        var loading = cloth.Text(StringT.Of("transition.loading"), 76, 900).Outlined().At(0, -96);
        var hole = HemmedHole(cloth);
        cloth.Add(
            new Mask
            {
                Window = hole,
                Radius = Shape.Round,
                Inverted = true,
            }
        );

        return canvas.Add(
            new MaskTransition
            {
                maskCG = layer.Add(new CanvasGroup()),
                maskTransform = hole,
                sloadingText = loading,
            }
        );
    }

    /// <summary>
    /// The two colour lists match by index: each secondary colour is its primary moved 26% towards
    /// cream. A new cloth colour needs adding to Cloths alone.
    /// </summary>
    private static SceneFadeView Pattern(SceneObject cloth) =>
        new()
        {
            primaryColor = Cloths,
            secondaryColor = [.. Cloths.Select(color => Color.Lerp(color, Palette.Cream, 0.26f))],
            primaryColorImage = cloth.Patch("Ground", Screen.Width, Screen.Height, Cloths[0], radius: 0),
            secondaryColorImage = cloth.Picture("transition/pattern", Screen.Width, Screen.Height),
        };

    private static SceneObject PelloOnAPlate(SceneObject cloth)
    {
        var plate = cloth.Pill("Plate", 420, 420).Object;
        plate.Patch("Well", 350, 350, Palette.Paper, Shape.Round);
        plate.Picture("cast/figures/pello", 240, 312).At(0, 16).Swaying(6, 0.7f);
        return plate;
    }

    /// <summary>The hem is two discs a little wider than the hole, of which the mask leaves only a rim.</summary>
    private static SceneObject HemmedHole(SceneObject cloth)
    {
        // At OpenScale the hole is as wide as the screen's diagonal, just enough to clear the
        // corners. A 600 by 800 screen has a diagonal of 1000, so a scale of 10 would need a hole
        // of 100.
        var width = Screen.Size.Length() / MaskTransition.OpenScale;
        var hole = cloth.Group("Hole", width, width);
        // Hem and outline are children of the hole, so they grow and shrink with it.
        hole.Patch("Hem", width * HemWidth, width * HemWidth, Palette.Cream, Shape.Round);
        hole.Patch("Outline", width * OutlineWidth, width * OutlineWidth, Palette.Ink, Shape.Round);
        return hole;
    }
}
