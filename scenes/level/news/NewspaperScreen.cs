/*
 * Builds the newspaper hidden and gives its headline, photo and story fields to a NewspaperView,
 * along with the animator that opens and closes it. The close button calls the view's OnClose, and
 * only the end of the Close clip calls PopNextLevelPopUp, so what comes next waits for the paper
 * to go. The paper spins as one object, while the close button hangs on the root and stays
 * upright.
 */
namespace Pellowick.Scenes;

/// <summary>The front page that spins in when a location is finished.</summary>
public static class NewspaperScreen
{
    private const float Column = 800;

    private static readonly Color Newsprint = Color.Hex("#fffaf0");

    public static NewspaperView Build(MainStage stage)
    {
        var root = stage.PopUps.Child("Newspaper").Hidden();
        var group = root.Add(new CanvasGroup());
        root.Backdrop();
        var paper = root.Child("Paper").At(0, 90).Add(new Still()).Object;
        paper.Panel("BackPage", 900, 1340, Palette.Paper, radius: 14).At(10, -12).Rotated(-2.5f);
        var page = paper.Panel("FrontPage", 900, 1340, Newsprint, radius: 14).Object;
        Masthead(page);
        SmallPrint(page);
        var close = root.TextButton("CloseNewspaper", StringT.Of("hud.news.close"), 520, 136).At(0, -730);
        close.OnTap(hub => hub.sceneRef.newspaperView.OnClose());

        // Opening takes 1.1 seconds: the fade ends at 0.2, the paper's two turns at 0.8, and only
        // then does the button grow. Its scale is zeroed at the start because its own track begins
        // so late; otherwise it would show during the spin.
        var animator = new Animator()
            .State(
                "Open",
                new Clip(1.1f)
                    .AtStart(() => (group.Interactable, close.Object.Scale) = (true, Vector2.Zero))
                    .AtStart(() => AudioManager.instance?.PlaySFX("bookopen"))
                    .During(0, 0.2f)
                    .Fade(group, 0, 1)
                    .During(0, 0.8f)
                    .Rotate(paper, 720, 0, Ease.OutCubic)
                    .Scale(paper, 0.05f, 1, Ease.OutQuad)
                    .During(0.8f, 1.1f)
                    .Scale(close.Object, 0, 1, Ease.OutBack)
            )
            .State(
                "Close",
                Popup
                    .CloseClip(paper, group)
                    .AtEnd(() => MainStage.Hub.sceneRef.newspaperView.PopNextLevelPopUp())
            );

        return root.Add(
            new NewspaperView
            {
                titleTMP = page.Text("", 66, Column, 170).At(0, 340).Named("Headline"),
                newsIconIMG = page.Picture(null, 760, 570).At(0, -40).Named("Photo"),
                descriptionTMP = page.Text("", 38, Column, 210).At(0, -432).Named("Story"),
                animator = root.Add(animator),
            }
        );
    }

    private static void Masthead(SceneObject page)
    {
        page.Text(StringT.Of("hud.news.masthead"), 80, 640, 120).At(0, 578).Wrap = false;
        page.Picture("ui/carrot", 84).At(-366, 578);
        page.Picture("ui/carrot", 84).At(366, 578).Object.Scale = new(-1, 1);
        page.Patch("Rule", Column, 8, Palette.Ink).At(0, 504);
        // Each half is 400 wide and centred at -200 or 200, so the two lines meet in the middle
        // and reach the ends of the rules.
        page.Text(StringT.Of("hud.news.edition"), 30, Column / 2).Left().Quiet().At(-Column / 4, 470);
        page.Text(StringT.Of("hud.news.price"), 30, Column / 2).Right().Quiet().At(Column / 4, 470);
        page.Patch("Rule", Column, 4, Palette.Ink).At(0, 438);
    }

    /// <summary>
    /// Fakes text with three columns of three bars. The bars are pivoted on their left edge, so the
    /// columns start at -400, -122 and 156, and the last ends at 156 + 244 = 400, level with the
    /// rules above.
    /// </summary>
    private static void SmallPrint(SceneObject page)
    {
        for (var column = -1; column <= 1; column++)
        {
            for (var line = 0; line < 3; line++)
                page.Patch("Print", line == 2 ? 160 : 244, 10, Palette.Grey)
                    .Pivoted(0, 0.5f)
                    .At(column * 278 - 122, -566 - line * 28);
        }
    }
}
