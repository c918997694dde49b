namespace Pellowick.Scenes;

/// <summary>What plays in place of an ad: five seconds of Pello's cookery show, plainly labelled.</summary>
internal static class AdPlaceholder
{
    /// <summary>
    /// Also the number of dishes needed: CountDown uses the second, 0 to 4, as an index into
    /// Dishes, so a longer run needs more entries there.
    /// </summary>
    private const int Seconds = 5;

    private static readonly Color Room = Color.Hex("#2f5d62");
    private static readonly string[] Dishes =
    [
        "carrot-soup",
        "pancakes",
        "berry-pie",
        "omelette",
        "carrot-cake",
    ];

    /// <param name="closed">Learns whether the placeholder ran to its end.</param>
    public static void Show(SceneObject canvas, bool rewarded, Action<bool> closed)
    {
        var root = new SceneObject("Video");
        var group = root.Add(new CanvasGroup());
        root.Backdrop(Room);
        Caption(root, rewarded);
        var dish = Television(root.Child("Television").At(0, 90));

        var bar = root.Bar("Progress", 760, 56, Palette.Gold).At(0, -430);
        var hint = root.Text("", 40, 920, 120).Colored(Palette.Cream).At(0, -540);
        var finish = root.TextButton(
                "FinishVideo",
                StringT.Of(rewarded ? "standin.video.collect" : "standin.video.continue"),
                600,
                140,
                icon: "ui/gift"
            )
            .At(0, -700);
        // The button's Interactable doubles as the record of completion: off from the start,
        // switched on by the clip's end, and read by Close.
        finish.Does(Close).Button.Interactable = false;
        root.CloseButton("CloseVideo").At(440, 860).Does(Close);
        root.Add(new BackCatcher(Close));

        var show = new Clip(Seconds)
            .Track(share => bar.Fill.FillAmount = share)
            .During(0, 0.2f)
            .Fade(group, 0, 1);
        // At second 0 the carrot soup appears with a count of 5, and at second 4 the carrot cake
        // with a count of 1.
        foreach (var second in Enumerable.Range(0, Seconds))
            show.At(second, () => CountDown(second));
        show.AtEnd(() =>
        {
            finish.Button.Interactable = true;
            hint.Localize(StringT.Of("standin.video.over"));
        });
        root.OnShow(show);
        canvas.Adopt(root);

        void CountDown(int second)
        {
            dish.Sprite = Sprite.Get($"dishes/{Dishes[second]}");
            hint.Localize(
                StringT.Of(rewarded ? "standin.video.reward-in" : "standin.video.ends-in"),
                Seconds - second
            );
        }

        // Leaving early by the cross or the back key reports false; once the clip has ended, every
        // way out reports true. The callback comes last, when the placeholder is already off the
        // screen.
        void Close()
        {
            root.Hide();
            root.Destroy();
            closed(finish.Button.Interactable);
        }
    }

    private static void Caption(SceneObject root, bool rewarded)
    {
        root.Pill("Label", 640, 104, Palette.Gold)
            .At(0, 780)
            .Object.Text(
                StringT.Of(rewarded ? "standin.video.title" : "standin.interstitial.title"),
                52,
                580
            );
        root.Text(StringT.Of("standin.video.note"), 38, 880, 120).Colored(Palette.Paper).At(0, 645);
    }

    /// <summary>Returns the dish of the moment.</summary>
    private static Image Television(SceneObject set)
    {
        set.Picture("system/television", 920, 900);
        Cast.BuildOnCanvas(set, "pello", 290).At(-190, -255).Animator.DefaultState = "Cook_Front";
        set.Picture("system/worktop", 620, 130).At(-70, -245);
        set.Picture("restaurant/pot", 140).At(-170, -165);
        // Starts without a picture, which CountDown supplies at second 0. Made last, so that the
        // tossed dish flies in front of the pot.
        return set.Picture(null, 200)
            .Looping(
                1,
                (clip, it) =>
                    clip.Move(it, new(90, -125), new(90, -30), Ease.Arc).Rotate(it, -6, 6, Ease.Swell)
            );
    }
}
