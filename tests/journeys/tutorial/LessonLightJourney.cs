namespace Pellowick.Journeys;

/// <summary>Whatever a lesson leaves in the light takes the click, and does what its highlight does.</summary>
public sealed class LessonLightJourney : Journey
{
    private readonly List<string> misses = [];
    private int steps;

    /// <summary>Each language with each chapter: a location, and the flags that the chapter sets.</summary>
    public static TheoryData<StringT.Language, int, string> Lessons()
    {
        var lessons = new TheoryData<StringT.Language, int, string>();
        foreach (var language in new[] { StringT.Language.EN, StringT.Language.GER })
        {
            lessons.Add(
                language,
                0,
                "upgTut coreUpgTut collectionTut diaryTut nextLvlTut homeTut brewingTut servingTeaTut doubleTimeTut"
            );
            lessons.Add(language, 1, "shopTut decoTut");
            lessons.Add(language, 2, "adsCampaignTut");
            lessons.Add(language, 3, "managerTut");
            lessons.Add(language, 3, "fishingTut");
            lessons.Add(language, 4, "bugTut");
        }
        return lessons;
    }

    private static HomeController Room => HomeController.Current;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void EveryLitPartOfEveryStepTakesTheClick(StringT.Language language, int location, string flags)
    {
        var chapters = flags
            .Split(' ')
            .Select(name => typeof(SaveManager.TutorialData).GetField(name)!)
            .ToList();
        Options = Options with
        {
            Device = new() { Language = DeviceLanguages.FromLocale(Languages.Codes[(int)language], "") },
        };
        Start(save =>
        {
            save.settingData.language = language;
            if (location == 0)
            {
                save.tutorialData = new() { introCuts = true };
                return;
            }
            save.Reach(location);
            save.levelAttribute[location].stationUpgrade.Add(new(0, 15));
            chapters.ForEach(flag => flag.SetValue(save.tutorialData, false));
        });

        new Newcomer(Game) { AimsInTheLight = ClickInTheLight }.PlayUntil(
            () => chapters.TrueForAll(flag => flag.GetValue(Save.tutorialData) is true) && IsFree,
            seconds: 1200
        );
        Assert.True(misses.Count == 0, string.Join("\n", misses));
        Assert.InRange(steps, 1, 20);
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("nothing to point at"));
    }

    [Fact]
    public void TheCaptionsUnderTheTeapotAndTheTrolleyTakeTheLessonsClick()
    {
        StartWithoutAHome();
        var player = new Newcomer(Game);
        player.PlayUntil(() => IsPointedAt("Teapot"));
        AwaitTheHighlightOnItsTarget();
        Game.Tap(Game.PointOf("Teapot/Plate"));
        Game.WaitUntil(() => Room.brewGameManager.IsOpen, seconds: 2);

        player.PlayUntil(() => IsPointedAt("TeaTrolley"));
        AwaitTheHighlightOnItsTarget();
        Game.Tap(Game.PointOf("TeaTrolley/Plate"));
        Game.WaitFor("Inventory", seconds: 2);
    }

    /// <summary>
    /// The frame pulses, so the edge between it and the light round it sweeps to and fro. A click on that edge is
    /// pressed on the one and released on the other, and the lesson must take it all the same.
    /// </summary>
    [Theory]
    [InlineData("HomeTab", "ScreenHighlight/Highlight", true)]
    [InlineData("HomeTab", "ScreenHighlight/Highlight", false)]
    [InlineData("Teapot", "WorldHighlight/Highlight", true)]
    [InlineData("Teapot", "WorldHighlight/Highlight", false)]
    public void AClickThatThePulsingFrameSweepsOverStillCounts(
        string target,
        string frameName,
        bool pressedInTheLight
    )
    {
        StartWithoutAHome();
        new Newcomer(Game).PlayUntil(() => IsPointedAt(target));
        AwaitTheHighlightOnItsTarget();
        var frame = Game.Find(frameName);
        var tops = new List<float>();
        for (var frames = 0; frames < 2 * 60 * 0.75f; frames++, Game.Step())
            tops.Add(Sight.BoxOf(frame).Max.Y);
        var box = Sight.BoxOf(frame);
        var edge = new Vector2(box.Min.X + box.Size.X / 4, (tops.Min() + tops.Max()) / 2);
        bool OnTheFrame() => Sight.BoxOf(frame).Contains(edge);

        Game.WaitUntil(() => OnTheFrame() != pressedInTheLight, seconds: 2);
        Game.Press(edge);
        Game.WaitUntil(() => OnTheFrame() == pressedInTheLight, seconds: 2);
        Game.Release(edge);
        Assert.NotEqual(target, TutorialManager.Current.PointedAt?.Name);
    }

    /// <summary>The highlight shrinks onto its target in 0.75 s, and a click is a press and a release.</summary>
    private void AwaitTheHighlightOnItsTarget() => Game.Wait(0.8f);

    private bool IsPointedAt(string name) =>
        TutorialManager.Current.PointedAt?.Name == name && Game.CanTap("Highlight");

    /// <summary>
    /// Tries the middle of the light, of every part of what it shows and of all that the lesson draws in front of
    /// the dark, as the pointing finger and the hints beside a button, and clicks the one farthest from the
    /// highlight's frame, so that the lesson must go on from there.
    /// </summary>
    private Vector2? ClickInTheLight()
    {
        steps++;
        var light = Game.Find("Spotlight/Light");
        var frame = Game.Find("Highlight");
        var lit = Sight.BoxOf(light);
        var tutorial = TutorialManager.Current;
        var inTheLight = new[] { tutorial.PointedAt, tutorial.LitAround }
            .OfType<SceneObject>()
            .SelectMany(part => part.Subtree())
            .Where(part => lit.Inflated(-8).Contains(Sight.BoxOf(part).Center));
        var inFrontOfTheDark = light
            .Parent!.Parent!.Subtree()
            .Where(part => !part.IsWithin(frame) && part.Name is not ("Shield" or "Dark" or "Ring"));
        var shown = inTheLight
            .Concat(inFrontOfTheDark)
            .Where(part => part.IsShown && part.Get<Graphic>() is not null)
            .Select(part => (Name: part.Name, Middle: Sight.BoxOf(part).Center))
            .Prepend((Name: "the light", Middle: lit.Center))
            .ToList();
        var missed = false;
        var hitsAt = HitTest.ForNow();
        foreach (var (name, middle) in shown)
        {
            if (
                hitsAt(middle) is [var hit, ..]
                && (hit.Get<PointerRelay>()?.To == frame || hit.IsWithin(frame))
            )
                continue;
            misses.Add(
                $"{tutorial.PointedAt?.Name} step {steps}: {name} at {middle} is taken by {hitsAt(middle).FirstOrDefault()?.Path ?? "nothing"}"
            );
            missed = true;
        }
        var farthest = shown.MaxBy(part => Vector2.Distance(part.Middle, Sight.BoxOf(frame).Center)).Middle;
        return missed ? null : farthest;
    }
}
