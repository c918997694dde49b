/*
 * Checks how SceneManager loads, merges and unloads scenes, judged by the hook entries that probes
 * leave in one list. The stage builds each scene as a root with a single child, which carries a
 * probe named after the scene. Loads and unloads are asked for first and carried out as the stage
 * steps, so a test runs its frames before it looks.
 */
namespace Pellowick.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly Stage stage;

    public SceneTests() => stage = new Stage(name => root => root.Child(name).Add(new Probe(name, calls)));

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Ten frames leave the held load at 0.9 with no hook run. Once allowed, a single frame
    /// creates, enables and starts the scene.
    /// </summary>
    [Fact]
    public void AHeldLoadWaitsUntilItIsAllowed()
    {
        var load = SceneManager.LoadAdditive("next");
        load.AllowActivation = false;
        stage.Frames(10);
        Assert.Equal((0.9f, false, 0), (load.Progress, load.IsDone, calls.Count));

        load.AllowActivation = true;
        stage.Frames();
        Assert.Equal((1f, true), (load.Progress, load.IsDone));
        Assert.Equal(["next create", "next enable", "next start"], calls);
    }

    [Fact]
    public void ASceneThatCannotBeBuiltCountsAsBrokenContent()
    {
        using var broken = new Stage(_ => _ => throw new InvalidOperationException("no rows"));
        SceneManager.LoadAdditive("menu");
        broken.Frames(2);

        var fault = Assert.IsType<ContentException>(Assert.Single(broken.Lines).Fault);
        Assert.Matches("menu.*no rows", fault.Message);
        broken.Lines.Clear();
        stage.Lines.Clear();
    }

    /// <summary>
    /// The new scene is asked for first, yet the old one must be destroyed before it is created.
    /// </summary>
    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneIsCreated()
    {
        Load("old");
        SceneManager.LoadAdditive("new");
        SceneManager.Unload("old");
        stage.Frames(2);
        Assert.Equal(
            ["old destroy", "new create"],
            calls.Where(call => call is "old destroy" or "new create")
        );
        Assert.Equal("new", Probe.Current.Object.Name);
    }

    [Fact]
    public void LoadingAsTheOnlySceneSparesSurvivors()
    {
        var (kept, lost) = (Load("kept"), Load("lost"));
        kept.SurviveSceneLoads();
        SceneManager.LoadOnly("only");
        stage.Frames(2);
        Assert.True(kept.IsShown && lost.IsDestroyed);
        Assert.Equal("only", Assert.Single(SceneManager.Loaded).Name);
    }

    [Fact]
    public void MergedObjectsKeepRunningAndGoWithTheirNewScene()
    {
        var (guest, host) = (Load("guest"), Load("host"));
        SceneManager.Merge(guest.Scene!, host.Scene!);
        Assert.DoesNotContain("guest disable", calls);
        Assert.Null(SceneManager.Find("guest"));

        SceneManager.Unload("host");
        stage.Frames();
        Assert.True(guest.IsDestroyed);
    }

    /// <summary>
    /// The factory gives the root one child, so Children[0] is the object with the probe.
    /// </summary>
    private SceneObject Load(string name)
    {
        SceneManager.LoadAdditive(name);
        stage.Frames(2);
        return SceneObject.FindShown(name)!.Children[0];
    }
}
