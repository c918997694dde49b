namespace Pellowick.Scenes;

/// <summary>The template of the simpler first run: the gates one after another, then a tap to leave.</summary>
internal static class FirstRunPanels
{
    public static SceneObject Build()
    {
        var screen = new SceneObject("FirstRun");
        screen.Backdrop(MakerMark.Water);
        screen.Add(new BackCatcher(screen.Destroy));

        var panels = screen.Child("Panels");
        var notice = panels.Adopt(Gates.Notice()).Require<GDPRPopUp>();
        notice.SetGDPRStatus(true);
        var age = panels.Child("AgePanel");
        var gate = age.Adopt(Gates.AgeSlider());
        var steps = panels.Add(
            new SplashFristTime
            {
                gdpr = notice.Object,
                ageGate = age,
                tapToContinue = Hint(screen),
            }
        );

        // A gate hides its card once it is answered.
        notice.Object.Add(new Cue(() => !notice.IsGDPROn(), steps.ShowNext));
        age.Add(new Cue(() => !gate.Active, steps.ShowNext));
        return screen;
    }

    private static SceneObject Hint(SceneObject screen)
    {
        var hint = screen.Group("TapToContinue", Screen.Width, Screen.Height).Hidden();
        hint.Add(new Button()).Does(screen.Destroy);
        hint.Picture("ui/finger", 200).At(0, 120);
        hint.Text(StringT.Of("gates.continue"), 64, 900).Colored(Palette.Cream).At(0, -80);
        return hint;
    }
}
