/*
 * Builds the data-protection notice and the two age forms as object trees. Register offers all
 * three under resource keys, while the first-run template calls Notice and AgeSlider directly.
 * Both notice cards and both age forms get their card from Gate, and AgeCard adds the head that
 * the age forms share. A gate's component sits on the root object, which is also what the caller
 * receives, so showing or hiding a gate means showing or hiding its root.
 */
using System.Globalization;

namespace Pellowick.Scenes;

/// <summary>The templates of the data-protection notice and of the age gate's two forms. The setup record chooses among them.</summary>
public static class Gates
{
    /// <summary>
    /// The grid cells and the buttons inside them both take their size from these two values, so
    /// the pad stays even when they change.
    /// </summary>
    private const float KeyWidth = 220;
    private const float KeyHeight = 136;

    /// <summary>
    /// Passes lambdas rather than finished gates, so registering does not itself build one. The
    /// keys are plain strings, and a renamed key must be renamed wherever it is asked for.
    /// </summary>
    public static void Register()
    {
        Resources.Register("Gates/Notice", () => Notice());
        Resources.Register("Gates/AgeNumpad", () => AgeNumpad());
        Resources.Register("Gates/AgeSlider", () => AgeSlider());
    }

    /// <summary>
    /// Builds one card for each orientation under the same root and hands both to GDPRPopUp. Both
    /// initializer calls run before the component is attached to the root.
    /// </summary>
    internal static SceneObject Notice()
    {
        var root = new SceneObject("Notice");
        root.Add(
            new GDPRPopUp
            {
                GDPRChildPortrait = NoticeCard(root, "Portrait", new(900, 1120)),
                GDPRChildLandscape = NoticeCard(root, "Landscape", new(1400, 940)),
            }
        );
        return root.InDeviceFaces();
    }

    private static SceneObject NoticeCard(SceneObject root, string name, Vector2 size)
    {
        var popup = Gate(root, name, "gates.notice.title", size);
        // Positions count from the middle of the card, so half the height is its upper edge. For
        // the portrait card top is 560, which puts the medallion at 350 and the accept button at
        // -440; for the landscape card top is 470, which gives 260 and -350.
        var (card, top) = (popup.Card, size.Y / 2);
        card.Medallion("ui/shield").At(0, top - 210);
        card.Text("", 42, size.X - 120, size.Y - 700).InDeviceLanguage("gates.notice.body").At(0, 0);
        // The component is looked up at the tap, not here, because it is not yet on the root while
        // the cards are being built.
        card.TextButton("AcceptNotice", "", 560)
            .InDeviceLanguage("gates.notice.accept")
            .At(0, 120 - top)
            .Does(() => root.Require<GDPRPopUp>().AcceptAndKill());

        // Nobody's age is known yet, so everybody is asked before a browser opens.
        var leave = LeavePrompt.Build(popup.Object);
        // Read once while the card is built. The same value decides whether the button shows and
        // is the address that the tap opens.
        var link = Services.Settings.PrivacyPolicyLink;
        card.TextButton("PrivacyPolicy", "", 560, 100, Palette.Paper)
            .InDeviceLanguage("privacy.policy")
            .At(0, 260 - top)
            .Does(() => leave.Show(() => GoToWebsite.Go_to_website(link)))
            .Object.Active = link != "";
        // Without a link this line of text takes the place of the hidden button, at nearly the
        // same height.
        if (link == "")
            card.Text("", 36, size.X - 120, 100)
                .Quiet()
                .InDeviceLanguage("gates.notice.settings")
                .At(0, 265 - top);
        return popup.Object;
    }

    private static SceneObject AgeNumpad()
    {
        var (root, card, age) = AgeCard(height: 1240);
        // The width is three keys and the two gaps of 20 between them: 3 * 220 + 40 = 700.
        var pad = card.Group("Pad", 3 * KeyWidth + 40, 0)
            .At(0, -250)
            .Add(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(KeyWidth, KeyHeight),
                    Spacing = 20,
                    FitsContent = true,
                }
            )
            .Object;
        // ToList creates keys 1 to 9 at once, ahead of the delete key. The creation order of 1 to
        // 9, delete, 0, OK gives the last row of the three-column grid. In the list itself the 0
        // key comes last, at index 9, and delete and OK are left out.
        var digits = Enumerable.Range(1, 9).Select(digit => DigitKey(pad, digit)).ToList();
        var back = pad.BlankButton("AgeDelete", KeyWidth, KeyHeight, Palette.Berry);
        back.Face.Picture("ui/arrow-left", 84);
        digits.Add(DigitKey(pad, 0));
        var gate = root.Add(
            new AgeGateNumpad
            {
                ageText = age,
                numPadButtons = digits,
                backButton = back,
                okButton = pad.TextButton("AgeOk", "", KeyWidth, KeyHeight).InDeviceLanguage("gates.age.ok"),
                agegateUI = root,
            }
        );
        // Takes the finished gate, since it reads the gate's label and OK button and calls its tap
        // methods.
        root.Add(new AgePadKeyboard(gate));
        return root.InDeviceFaces();
    }

    internal static SceneObject AgeSlider()
    {
        var (root, card, age) = AgeCard(height: 900);
        // Starts hidden and is passed to the gate as its okButton.
        var ok = card.TextButton("AgeOk", "", 400).InDeviceLanguage("gates.age.ok").At(0, -320).Hidden();
        var gate = root.Add(
            new AgeGate
            {
                ageTxt = age,
                ageSlider = card.Slider("AgeSlider", 740, max: AgeGate.OldestAge).At(0, -160),
                okButton = ok.Object,
            }
        );
        gate.ageSlider.ValueChanged.Bind(_ => gate.SetAgeText());
        // The age is set before the root is hidden, because the first-run template takes an
        // inactive root as the sign that this gate is answered.
        ok.Does(gate.SetAge).Does(root.Hide);
        return root.InDeviceFaces();
    }

    /// <summary>The head that both forms share. The root is what the splash watches, so OK must hide it.</summary>
    private static (SceneObject Root, SceneObject Card, Label Age) AgeCard(float height)
    {
        var root = new SceneObject("AgeGate");
        var popup = Gate(root, "Look", "gates.age.title", new(880, height));
        // The card is shown within its root at once, so the root alone decides whether the form is
        // seen.
        popup.Object.Show();
        // The head hangs from the upper edge, so it fits both heights. At 1240 the medallion sits
        // at 400 and the body text at 175; at 900 they sit at 230 and 5.
        var top = height / 2;
        popup.Card.Medallion("splash/cake").At(-200, top - 220);
        var age = popup
            .Card.Panel("Age", 360, 190, Color.White)
            .At(135, top - 220)
            .Object.Text("- -", 120, 320);
        popup.Card.Text("", 38, 760, 170).Quiet().InDeviceLanguage("gates.age.body").At(0, top - 445);
        return (root, popup.Card, age);
    }

    /// <summary>
    /// Binds no tap action: the pad form collects the keys and passes them to AgeGateNumpad.
    /// </summary>
    private static Button DigitKey(SceneObject pad, int digit)
    {
        var key = pad.TextButton(
            $"Digit{digit}",
            digit.ToString(CultureInfo.InvariantCulture),
            KeyWidth,
            KeyHeight,
            Palette.Paper
        );
        // A button without a caption is left as it is.
        key.Caption?.FontSize = 68;
        return key;
    }

    /// <summary>
    /// The popup is created with an empty title, which is then bound to a text key in the device's
    /// language. The clear backdrop leaves the scene behind the card in view.
    /// </summary>
    private static Popup Gate(SceneObject root, string name, string title, Vector2 size)
    {
        var popup = new Popup(root, name, "", size.X, size.Y, Palette.Teal);
        popup.Title.InDeviceLanguage(title);
        popup.Backdrop.Color = Color.Clear;
        popup.Card.At(0, 30);
        return popup;
    }
}
