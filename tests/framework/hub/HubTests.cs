/*
 * Checks which object becomes the shared instance when several candidates exist, and when the
 * store is flushed as the app is left. SpawnHub builds the hub for the first two tests, while
 * Lonely is a minimal singleton that records whether it was started. Simulated time moves only
 * through Play, so a test must play a moment before it looks at the effects of starting.
 */
namespace Pellowick.Framework.Tests;

public sealed class HubTests : FrameworkTest
{
    [Fact]
    public void The_first_hub_is_the_one_handed_out_even_when_a_tool_asks_for_it_early()
    {
        Assert.False(Quill.Initialized);
        var first = SpawnHub();
        SceneManager.LoadOnly("Stage");
        Play(0.1);
        var second = SpawnHub();
        Play(0.1);

        Assert.True(Quill.Initialized);
        Assert.Same(first.Get<Quill>(), Quill.Instance);
        Assert.Same(first.Get<PopupNavigationController>(), Quill.PopUp);
        Assert.Same(Quill.PopUp, QuillManager.GetManager<PopupNavigationController>());
        Assert.True(second.IsShown);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void Leaving_the_app_writes_a_changed_store_at_once_and_only_once(string how)
    {
        SpawnHub();
        Variable("User:Days").SetValue(4);

        Loop.IsPaused = how == "pause";
        Loop.HasFocus = how != "focus";
        if (how == "quit")
            Loop.Quit();

        // The text is read with no Play in between, so the write must have happened inside the
        // state change itself.
        Assert.Contains("\"4\"", Services.Preferences.GetString("CollectionN"), StringComparison.Ordinal);
        // With the key removed, a second write would bring it back. Four seconds outlast the
        // three-second delay of an ordinary save.
        Services.Preferences.DeleteKey("CollectionN");
        Play(4);
        Assert.False(Services.Preferences.HasKey("CollectionN"));
    }

    [Fact]
    public void A_singleton_is_made_on_demand_and_a_later_one_goes_without_starting()
    {
        var made = Lonely.Instance;
        var later = Root.Child("Later").Add(new Lonely());
        Play(0.1);

        Assert.Equal("Controller", made.Object.Name);
        Assert.Same(made, Lonely.Instance);
        Assert.Equal((true, false, true), (made.Started, later.Started, later.Object.IsDestroyed));
    }

    [Fact]
    public void Two_store_testers_hear_one_change_once()
    {
        Root.Add(new TestSaveManager { test = Variable("User:Days") });
        Root.Add(new TestSaveManager { test = Variable("User:Days") });
        Play(0.1);

        Assert.Equal("John", TestSaveManager.Name.Value);
        // The log is shared, so 2 is the sum over both testers.
        Assert.Equal(2, Logged.Count(line => line == "Remaking File"));
    }

    /// <summary>
    /// The inner Add runs while the argument is evaluated, so the time manager is on the hub before
    /// Quill is. Adopt comes last and puts a fully equipped hub into the active scene.
    /// </summary>
    private static SceneObject SpawnHub()
    {
        var hub = new SceneObject("Quill");
        hub.Add(new PopupNavigationController());
        hub.Add(new Quill { timeManager = hub.Add(new NTimeManager()) });
        hub.Add(new QuillManager());
        return SceneManager.Active.Root.Adopt(hub);
    }

    private sealed class Lonely : Singleton<Lonely>
    {
        public bool Started { get; private set; }

        protected override void OnStart() => Started = true;
    }
}
