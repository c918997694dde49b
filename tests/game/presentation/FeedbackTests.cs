/*
 * Checks short visual effects by sampling scale, rotation, position and alpha as simulated frames
 * pass, along with a few components that swap sprites, colours or text boxes at once. Expected
 * numbers depend on how many frames have run, including those consumed by NarrowestOver, so the
 * order of statements matters in the animated tests. Many of them also check the state left
 * behind, since an effect that ends askew would spoil the next one.
 */
namespace Pellowick.Game.Tests;

public sealed class FeedbackTests : Stage
{
    [Fact]
    public void ASquashIsGuardedApartFromTheBobAndBothEndAtScaleOne()
    {
        var button = Root.Child("Button").Hidden();
        var feedback = button.Add(new InputFeedback());
        feedback.OnButtonInput();
        // A hidden button does not squash, and the attempt must not block the press that follows
        // once it is shown.
        Assert.Equal(1, NarrowestOver(button, frames: 2));

        button.Show();
        feedback.OnButtonInput();
        Assert.InRange(NarrowestOver(button, frames: 10), 0.5f, 0.7f);
        feedback.OnButtonInput();
        // The squash has finished, since the scale is 1, but its guard still holds and this second
        // press does nothing. The bob starts at once all the same, so it has a guard of its own.
        Assert.Equal(1, NarrowestOver(button, frames: 4), 0.001f);
        feedback.OnTextBob();
        Assert.Equal(0.75f, NarrowestOver(button, frames: 10), 0.001f);
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void APopInAlwaysStartsFromTheAuthoredScale()
    {
        var cell = Root.Child("Cell")
            .Scaled(2)
            .Add(new InputFeedback { inputType = InputFeedback.InputType.Inventory });

        for (var time = 0; time < 2; time++)
        {
            cell.Init(0.2f);
            Seconds(2);
            // The pop ends at 1.3 times the authored scale of 2. A second round that began from
            // 2.6 instead would end larger, which is why the loop runs twice.
            Assert.Equal(2.6f, cell.Object.Scale.X, 0.001f);
        }
    }

    [Fact]
    public void ABadgeWigglesFiveTimesAndNeverComesBackAskew()
    {
        var badge = Root.Child("Badge").Add(new NotifyEffect()).Object;
        // By 0.6 seconds the first wiggle, due at 0.5, is under way. Hiding the badge now catches
        // it askew, and showing it must reset the pose and restart the schedule.
        Seconds(0.6f);
        badge.Hide();
        badge.Show();
        Assert.Equal((0f, Vector2.One), (badge.Rotation, badge.Scale));

        var starts = new List<double>();
        for (var frame = 1; frame <= 12 * Time.StepsPerSecond; frame++)
        {
            var wasStill = badge.Rotation == 0;
            Frames();
            // A start is a frame that turns a badge which was upright before it.
            if (wasStill && badge.Rotation != 0)
                starts.Add(Math.Round((double)frame / Time.StepsPerSecond, 1));
        }
        // Times count from the second showing. The sixth wiggle would begin at 10.5, well within
        // the 12 seconds watched, so its absence shows that the series stops at five.
        Assert.Equal([0.5, 2.5, 4.5, 6.5, 8.5], starts);
    }

    [Fact]
    public void TheIrisCallsBackTwoSecondsAfterClosingAndOneAfterOpening()
    {
        var (layer, text) = (Root.Child("Layer"), Root.Child("Text").Add(new Label()));
        var iris = Root.Add(
            new MaskTransition
            {
                maskCG = layer.Add(new CanvasGroup()),
                maskTransform = layer.Child("Iris"),
                sloadingText = text,
            }
        );
        var calls = new List<double>();
        Frames();
        Assert.False(layer.IsShown);

        var start = Time.Now;
        iris.MaskTransitionIn(() => calls.Add(Math.Round(Time.Now - start, 1)));
        Seconds(3);
        Assert.Equal((true, 1f), (layer.IsShown, text.Alpha));
        iris.MaskTransitionOut(hideObject: true, () => calls.Add(Math.Round(Time.Now - start, 1)));
        Seconds(3);

        Assert.Equal((false, 0f), (layer.IsShown, text.Alpha));
        // Both times run from the first call. Opening was requested at 3 seconds, so a callback at
        // 4 is one second after it.
        Assert.Equal([2, 4], calls);
    }

    [Fact]
    public void SelfRunningPiecesMoveAndThenLeave()
    {
        var target = Root.Child("Target").At(150, 0);
        var follower = Root.Child("Follower")
            .Add(new LerpToRectTransform { targetRectTransform = target })
            .Object;
        var cloud = Root.Child("Cloud").Add(new FloatingObjects { speed = 2, destroyTimer = 1 }).Object;
        var label = Root.Child("Number").Add(new Label());
        label.Object.Add(new DamageSpawn { dmgTMP = label });

        Frames();
        // One frame covers a twentieth of the remaining distance: 150 × 0.05 = 7.5.
        Assert.Equal(7.5f, follower.Position.X, 0.01f);
        // Thirty frames in all are half a second, so a speed of 2 has carried the cloud to -1, and
        // the number has risen and faded halfway. A further 31 frames pass the one-second
        // lifetime.
        Frames(29);
        Assert.False(follower.IsShown);
        Assert.Equal(-1, cloud.Position.X, 0.01f);
        Assert.Equal(0.5f, label.Object.Position.Y, 0.01f);
        Assert.Equal(0.5f, label.Alpha, 0.01f);
        Frames(31);
        Assert.True(cloud.IsDestroyed && label.IsDestroyed);
    }

    [Fact]
    public void AOneTimeObjectStaysAwayOnceItIsRecorded()
    {
        var gift = Root.Child("Gift").Add(new OneTimeObject { savedName = "gift" });
        Assert.True(gift.Object.IsShown);

        gift.AddOneTimeSave();
        // The record alone does not hide the object. It is consulted when the object is shown, so
        // the test has to hide and show it again.
        gift.Object.Hide();
        gift.Object.Show();

        Assert.False(gift.Object.IsShown);
    }

    [Fact]
    public void ATileTakesTheSpriteOfItsNameAndOthersKeepTheirs()
    {
        var (carrot, tick) = (Sprite.Get("ui/carrot"), Sprite.Get("ui/tick"));
        // The object's name, not its present sprite, decides the match: both objects start with
        // the tick.
        var named = Root.Child(carrot.Name).Add(new SpriteRenderer { Sprite = tick });
        var other = Root.Child("Other").Add(new SpriteRenderer { Sprite = tick });

        Root.Add(new TileSwapper { tilemapList = [carrot], tiles = [named, other] })
            .CompareAndSwapSpriteTile();

        Assert.Equal((carrot, tick), (named.Sprite, other.Sprite));
    }

    /// <summary>
    /// Index 0 exists in both lists of the first handler, yet their unequal lengths stop it. The
    /// second handler has one of each and does recolour, which shows that the call works.
    /// </summary>
    [Fact]
    public void AColourHandlerWithUnequalListsChangesNothing()
    {
        var (first, second) = (new Shape(), new Shape());

        new ImageColorHandler { imageTarget = [first, second], colorTarget = [Color.Black] }.SetIndexColor(0);
        new ImageColorHandler { imageTarget = [second], colorTarget = [Color.Clear] }.SetAllColor();

        Assert.Equal((Color.White, Color.Clear), (first.Color, second.Color));
    }

    [Fact]
    public void AColourHandlerRecoloursOnlyTheLabelThatItIsAskedFor()
    {
        Label[] labels = [new(), new()];

        new TextColorHandler { textTarget = labels, colorTarget = [Color.Clear, Color.Clear] }.SetIndexColor(
            1
        );

        Assert.Equal([new Label().Color, Color.Clear], labels.Select(label => label.Color));
    }

    /// <summary>
    /// With three characters to a line, "Tea" fits on one and the box gets wider but no taller.
    /// "Tea time" needs more lines, so the box also gains 3 in height and moves up by 2.
    /// </summary>
    [Theory]
    [InlineData("Tea", 2, 0, 1.5f, 0)]
    [InlineData("Tea time", 4, 3, 2, 2)]
    public void AWorldTextBoxWidensForALineAndThenGrowsUpwards(
        string text,
        int wider,
        int taller,
        float x,
        float y
    )
    {
        var box = Root.Child("Box").Sized(100, 50).Add(new Label());
        var popup = new DialogueWorldPopup { textBox = box, maxCharPerLine = 3 };

        popup.PlaceStringINtoTextBox(text);
        Assert.Equal(
            (text, new Vector2(100 + wider, 50 + taller), new Vector2(x, y)),
            (box.Text, box.Object.Size, box.Object.LocalPosition)
        );

        popup.ResetTextBox();
        Assert.Equal(Vector2.Zero, box.Object.LocalPosition);
    }

    /// <summary>
    /// Min evaluates the range one item at a time, so a frame runs before each sample. Calling this
    /// therefore moves time on by the given number of frames, and the next statement continues from
    /// there.
    /// </summary>
    private float NarrowestOver(SceneObject target, int frames) =>
        Enumerable
            .Range(0, frames)
            .Min(_ =>
            {
                Frames();
                return target.Scale.X;
            });
}
