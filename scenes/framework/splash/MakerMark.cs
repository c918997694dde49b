/*
 * Draws the maker's mark in two forms from the same quill and marsh. Intro builds a hidden, timed
 * animation that starts when its object is shown and ends by calling AnimationHasEnded; Signature
 * builds a resting mark whose quill sways in a loop. Both place the quill through Quill, so nib
 * position and tilt agree between them.
 */
namespace Pellowick.Scenes;

/// <summary>The maker's mark: a quill that stands in a marsh at sunrise.</summary>
public static class MakerMark
{
    /// <summary>
    /// Length of the whole intro clip. The closing fade is counted back from it, from 1.7 to 1.9
    /// seconds, so a shorter value would cut into the ripples, which last until 1.8.
    /// </summary>
    public const float IntroSeconds = 1.9f;

    public static readonly Color Water = Color.Hex("#2f5d62");

    private const string Name = "Quillmarsh";
    /// <summary>
    /// The second at which the nib meets the water. The fall ends here, and the name and the first
    /// ripple start here.
    /// </summary>
    private const float Landing = 0.7f;
    private const float QuillTilt = -10;

    /// <summary>
    /// Where the nib touches the marsh picture, shared by the quill and the ripples so that the
    /// rings spread from its point.
    /// </summary>
    private static readonly Vector2 Nib = new(-14, -165);

    /// <summary>The quill drops into the water, the name rises, and the whole removes itself. Built hidden.</summary>
    public static SceneObject Intro(SceneObject parent)
    {
        var intro = parent.Child("Mark").Hidden();
        intro.Add(
            new ScaleRectTransformDependingScreenOrientation { scaleLandscape = 0.8f, scalePortrait = 1.1f }
        );
        var group = intro.Add(new CanvasGroup());
        var marsh = intro.Picture("splash/marsh", 600).At(0, 130).Object;
        var ripples = new[] { Ripple(marsh), Ripple(marsh) };
        var quill = Quill(marsh).Hidden();
        var name = intro.Text(Name, 124, 900).Colored(Palette.Cream.WithAlpha(0));

        // During sets the time span for the tracks that follow it. The quill appears at 0.25
        // seconds, falls from (146, 735) to the nib point by 0.7, and springs from a tilt of -35
        // to -10 until 1.5.
        var clip = new Clip(IntroSeconds)
            .Show(quill, 0.25f)
            .During(0, 0.45f)
            .Scale(marsh, 0.3f, 1, Ease.OutBack)
            .During(0, 0.2f)
            .Fade(group, 0, 1)
            .During(0.25f, Landing)
            .Move(quill, Nib + new Vector2(160, 900), Nib, Ease.InQuad)
            .During(0.25f, 1.5f)
            .Rotate(quill, QuillTilt - 25, QuillTilt, Ease.Spring)
            .During(Landing, 1.1f)
            .Fade(name, 0, 1)
            .Move(name.Object, new(0, -350), new(0, -300), Ease.OutCubic)
            .During(IntroSeconds - 0.2f, IntroSeconds)
            .Fade(group, 1, 0)
            .AtEnd(intro.Add(new AnimationEnd()).AnimationHasEnded);
        // The ripples start at 0.7 and 1.0 seconds and last 0.8 each, growing from nothing to 230
        // by 64 while they fade.
        foreach (var (index, ripple) in ripples.Index())
        {
            var start = Landing + index * 0.3f;
            clip.During(start, start + 0.8f)
                .Track(t => ripple.Object.Sized(new Vector2(230, 64) * t), Ease.OutQuad)
                .Fade(ripple, 0.8f, 0, Ease.InQuad);
        }
        intro.OnShow(clip);
        return intro.InDeviceFaces();
    }

    /// <summary>The mark at rest, which gives way to the game's own logo. The gates' cards cover it.</summary>
    public static SceneObject Signature(SceneObject parent)
    {
        var signature = parent.Child("MakerLogo");
        signature.Add(
            new ChangeTransformDependingScreenOrientation
            {
                positionPortrait = new(0, 230),
                scaleLandscape = 0.7f,
            }
        );
        // Sways between -10 and -4 degrees in a loop of 3 seconds.
        Quill(signature.Picture("splash/marsh", 600).Scaled(0.7f).At(0, 90).Object)
            .Looping(3, (clip, it) => clip.Rotate(it, QuillTilt, QuillTilt + 6, Ease.Swell));
        signature.Text(Name, 92, 760).At(0, -200);
        signature.Text("", 48, 760).Quiet().InDeviceLanguage("gates.presents").At(0, -290);
        return signature.InDeviceFaces();
    }

    /// <summary>
    /// The pivot lies almost at the foot of the picture, so placing and turning the quill both
    /// happen about its nib.
    /// </summary>
    private static SceneObject Quill(SceneObject marsh) =>
        marsh.Picture("splash/quill", 200, 480).Pivoted(0.5f, 0.02f).At(Nib).Rotated(QuillTilt).Object;

    /// <summary>
    /// Starts fully transparent, so nothing shows before the clip fades it.
    /// </summary>
    private static Shape Ripple(SceneObject marsh) =>
        marsh.Child("Ripple").At(Nib).Add(new Shape { Oval = true, Color = Palette.Cream.WithAlpha(0) });
}
