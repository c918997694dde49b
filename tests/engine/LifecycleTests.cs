/*
 * Pins down when components get their hooks and in what order. Probes write the name of each hook
 * to the calls list, which the tests compare in order, often from an index on to skip what was
 * checked before. Frames and Loop.Advance move the game on, since starting, stepping and
 * destruction wait for a frame.
 */
namespace Pellowick.Engine.Tests;

public sealed class LifecycleTests : Stage
{
    private readonly List<string> calls = [];

    [Fact]
    public void HooksWaitForAttachmentAndRunInBuildOrder()
    {
        var top = new SceneObject("top");
        top.Add(new Probe("a", calls) { Stepped = () => calls.Add("a step") });
        top.Child("child").Add(new Probe("b", calls));
        Assert.Empty(calls);

        Root.Adopt(top);
        Assert.Equal(["a create", "b create", "a enable", "b enable"], calls);
        Frames();
        // Each component is started before any is stepped, and only in the first frame after it
        // was enabled.
        Assert.Equal(["a start", "b start", "a step"], calls[4..]);
    }

    [Fact]
    public void AHiddenObjectGetsItsHooksWhenFirstShownAndIsCreatedOnce()
    {
        var parent = Root.Child("parent").Hidden();
        var child = parent.Child("child").Add(new Probe("a", calls)).Object;
        Frames();
        // Active is the child's own setting and stays true, while IsShown also depends on the
        // hidden parent.
        Assert.True(child.Active && !child.IsShown && calls.Count == 0);

        parent.Show();
        Assert.Equal(["a create", "a enable"], calls);
        Frames();
        parent.Hide();
        parent.Show();
        Frames();
        Assert.Equal(["a start", "a disable", "a enable"], calls[2..]);
    }

    [Fact]
    public void AnObjectThatHidesItselfOnCreationIsNotEnabled()
    {
        var shy = Root.Child("shy").Hidden();
        // Hiding itself inside its create hook stops the walk there: it is not enabled, and its
        // child is not even created.
        shy.Add(new Probe("a", calls) { Created = shy.Hide });
        shy.Child("child").Add(new Probe("b", calls));
        shy.Show();
        Frames();
        Assert.Equal(["a create"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEmptiesTheInstance()
    {
        var first = Root.Child("first").Child("inner").Add(new Probe("a", calls));
        // The second probe writes to a list of its own, so calls holds only the first one's hooks.
        // It also does not take over Probe.instance.
        Root.Child("second").Add(new Probe("b", []));
        first.Object.Parent!.Destroy();
        Assert.Same(first, Probe.instance);

        Frames();
        Assert.Equal(["a disable", "a destroy"], calls[^2..]);
        Assert.Null(Probe.instance);
        Assert.Null(first.Object.Alive());
        Assert.Equal("second", Assert.Single(Root.Children).Name);
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var steps = 0;
        Root.Child("kitchen")
            .Child("pot")
            .Add(
                new Probe("a", calls) { Stepped = () => throw new InvalidOperationException("boiled over") }
            );
        Root.Child("table").Add(new Probe("b", calls) { Stepped = () => steps++ });
        Frames();
        Assert.Equal(1, steps);
        Assert.Equal("kitchen/pot (Probe): boiled over", Assert.Single(Lines).Message);
        Lines.Clear();
    }

    [Fact]
    public void CatchUpIsBoundedAndQuittingPausesFirst()
    {
        Root.Add(new Probe("a", calls));
        // Two advances of 0.01 add up to one step, so time left over is carried on. A stall of 30
        // seconds gives six steps at most, and the 0 after it shows that the rest was dropped and
        // not saved up.
        Assert.Equal([0, 1, 6, 0], new[] { 0.01, 0.01, 30, 0.001 }.Select(Loop.Advance));
        Loop.Quit();
        Assert.Equal(["a pause", "a quit"], calls[^2..]);
        Assert.Equal(0, Loop.Advance(1));
    }

    [Fact]
    public void ClearingASignalSparesItsAuthoredListeners()
    {
        // A listener given to the constructor survives ClearListeners; one added later does not.
        var signal = new Signal(() => calls.Add("authored"));
        signal.AddListener(() => calls.Add("added"));
        signal.Invoke();
        signal.ClearListeners();
        signal.Invoke();
        Assert.Equal(["authored", "added", "authored"], calls);
    }
}
