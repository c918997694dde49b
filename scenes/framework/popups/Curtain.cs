/*
 * Builds the curtain template that FrameworkPopups registers under the name of CurtainObject. The
 * same Slide helper serves both ways: the enter state brings the drapes together and the exit
 * state parts them. Only the exit reports its end, through AnimationEnded on the root's component.
 */
namespace Pellowick.Scenes;

/// <summary>Two striped drapes that slide in from the sides and meet in the middle.</summary>
public static class Curtain
{
    private const float Seconds = 0.45f;
    private const int Pleats = 5;
    private const float DrapeWidth = Screen.Width / 2f;
    private const float PleatWidth = DrapeWidth / Pleats;

    /// <summary>
    /// Offsets of the right drape's centre from the middle of the screen; the left drape uses them
    /// negated. Parted puts the inner edge one outline past the side of the screen.
    /// </summary>
    private static readonly Vector2 Drawn = new(DrapeWidth / 2, 0);
    private static readonly Vector2 Parted = new(DrapeWidth * 1.5f + Palette.Outline, 0);

    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name).Sized(Screen.Size);
        root.Add(new CanvasGroup());
        var curtain = root.Add(new CurtainObject());
        var drapes = root.Child("Drapes");
        var left = Drape(drapes, "Left", firstPleat: 0).At(-Parted);
        var right = Drape(drapes, "Right", firstPleat: Pleats).At(Parted);
        drapes
            .Add(new Animator())
            .State(CurtainObject.EnterState, Slide(Parted, Drawn, Ease.OutQuad))
            .State(CurtainObject.ExitState, Slide(Drawn, Parted, Ease.InQuad).AtEnd(curtain.AnimationEnded));
        return root;

        Clip Slide(Vector2 from, Vector2 to, Easing ease) =>
            new Clip(Seconds).Move(left, -from, -to, ease).Move(right, from, to, ease);
    }

    private static SceneObject Drape(SceneObject parent, string name, int firstPleat)
    {
        var drape = parent.Group(name, DrapeWidth, Screen.Height).Solid();

        // Never seen, as the pleats lie over it, but one opaque box tells the renderer what the drapes hide.
        drape.Add(new Shape { Color = Palette.Berry });
        for (var i = 0; i < Pleats; i++)
        {
            // The count runs on across both drapes: the left ends with pleat 4 in berry and the
            // right starts with pleat 5 in cream, so the stripes still alternate where they meet.
            var color = int.IsEvenInteger(firstPleat + i) ? Palette.Berry : Palette.Cream;
            drape
                .Panel(
                    "Pleat",
                    PleatWidth + Palette.Outline,
                    Screen.Height + 4 * Palette.Outline,
                    color,
                    radius: 0
                )
                .At((i + 0.5f) * PleatWidth - DrapeWidth / 2, 0);
        }
        return drape;
    }
}
