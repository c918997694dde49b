/*
 * Checks routines, tweens and animators against the stage's clock, which a test moves on with
 * Frames or Seconds; half a second is 30 frames. One owner object runs the routines and is the
 * target of the tweens and clips. Callbacks and routines write notes into one list, and the tests
 * compare these notes or the state of the object.
 */
namespace Pellowick.Engine.Tests;

public sealed class TimingTests : Stage
{
    private readonly List<string> calls = [];
    private readonly Probe owner;

    /// <summary>
    /// The probe gets a list of its own, so its hook entries do not mix with the notes in calls.
    /// </summary>
    public TimingTests() => owner = Root.Child("owner").Add(new Probe("owner", []));

    /// <summary>
    /// StartRoutine runs up to the first wait before it returns. The inner wait ends at frame 30
    /// and the outer routine goes on in that same frame. The condition turns true after frame 99
    /// and is seen in frame 100.
    /// </summary>
    [Fact]
    public void ARoutineRunsAtOnceNestsAndWaitsExactly()
    {
        var (began, open) = (Time.Frame, false);
        owner.StartRoutine(Outer());
        Assert.Equal(["outer 0", "inner 0"], calls);
        Frames(99);
        open = true;
        Frames();
        Assert.Equal(["waited 30", "back 30", "frame 31", "opened 100"], calls[2..]);

        void Note(string what) => calls.Add($"{what} {Time.Frame - began}");

        IEnumerable<Wait> Outer()
        {
            Note("outer");
            yield return Wait.For(Inner());
            Note("back");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.Until(() => open);
            Note("opened");
        }

        IEnumerable<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Seconds(0.5f);
            Note("waited");
        }
    }

    [Fact]
    public void RealSecondsIgnoreTheTimeScale()
    {
        Time.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        Seconds(2);
        Assert.Equal(["real"], calls);
    }

    /// <summary>
    /// Routine and tween would both end after 1 s, so what is left writes its name within the 2 s.
    /// Hiding ends the routine but not the tween, and a cancelled tween does not call Then.
    /// </summary>
    [Theory]
    [InlineData("hide and show", "tween")]
    [InlineData("destroy", "")]
    [InlineData("cancel object", "routine")]
    [InlineData("cancel all", "routine")]
    public void WhatOutlivesWhat(string upset, string survivor)
    {
        owner.StartRoutine(After(Wait.Seconds(1), "routine"));
        Tween.Scale(owner.Object, 2, 1).Then(() => calls.Add("tween"));
        Action act = upset switch
        {
            "hide and show" => owner.Object.Hide,
            "destroy" => owner.Object.Destroy,
            "cancel object" => () => Tween.Cancel(owner.Object),
            _ => Tween.CancelAll,
        };
        act();
        owner.Object.Show();
        Seconds(2);
        Assert.Equal(survivor, string.Concat(calls));
    }

    /// <summary>
    /// The second tween starts at 1.1 s from (10, 0), where the first has ended; from the value at
    /// the call, X would be near 5 at 1.6 s. PingPong turns back at 2.1 s, so at 2.85 s a quarter
    /// of the way is left and Y is 2.5.
    /// </summary>
    [Fact]
    public void ADelayedTweenStartsFromTheValueItThenFinds()
    {
        var target = owner.Object;
        Tween.MoveLocal(target, new(10, 0), 1);
        Tween.MoveLocal(target, new(10, 10), 1).After(1.1f).PingPong();
        Seconds(1.6f);
        Assert.Equal(0, Vector2.Distance(new(10, 5), target.LocalPosition), 0.01);
        Seconds(1.25f);
        Assert.Equal(2.5, target.LocalPosition.Y, 0.01);
    }

    /// <summary>
    /// Speed 2 halves the times, so Open leaves for Idle at 0.5 s. Playing Idle while it runs does
    /// not restart it: its 0.25 s and 0.75 s add up to two laps of 0.5 s. Showing the hidden object
    /// starts again from DefaultState.
    /// </summary>
    [Fact]
    public void StatesRaiseEventsMoveOnAndRestartWhenShown()
    {
        var animator = new Animator { DefaultState = "Open", Speed = 2 }
            .State(
                "Open",
                new Clip(1)
                    .Scale(owner.Object, 0, 1)
                    .At(0.5f, () => calls.Add("half"))
                    .OnLeave(() => calls.Add("left"))
                    .Then("Idle")
            )
            .State("Idle", new Clip(1).AtEnd(() => calls.Add("lap")).Loop())
            .State("Close", new Clip(1).Hide(owner.Object, 1))
            .Trigger("Dismiss", "Close");
        owner.Object.Add(animator);
        Assert.Equal(Vector2.Zero, owner.Object.Scale);
        Seconds(0.75f);
        animator.Play("Idle");
        Seconds(0.75f);
        Assert.Equal(["half", "left", "lap", "lap"], calls);

        animator.SetTrigger("Dismiss");
        Seconds(0.5f);
        Assert.False(owner.Object.Active);
        owner.Object.Show();
        Assert.Equal("Open", animator.CurrentState);
    }

    private IEnumerable<Wait> After(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }
}
