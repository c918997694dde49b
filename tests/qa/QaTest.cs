/*
 * Prepares what the QA tests share and offers helpers for cheats, toasts, log lines and replies
 * from a local server. The constructor fills a hub with the managers, puts it under the stage's
 * root and runs a frame, so a derived class finds them started. Replies arrive in real time while
 * frames run only on request, which is why WaitForReply has to do both.
 */
using Pellowick.Framework.Tests;

namespace Pellowick.Qa.Tests;

/// <summary>A stage with a bare hub, a data folder of its own and a first scene to restart into.</summary>
public abstract class QaTest : Stage, IDisposable
{
    /// <summary>
    /// C# runs field initializers before the base constructor, so this is the folder in force
    /// before Stage sets itself up. It is kept so that disposal deletes that same one.
    /// </summary>
    private readonly string folder = Services.DataFolder;

    protected QaTest()
        : base(name => name == SplashScreenController.SceneName ? _ => { } : null)
    {
        var hub = new SceneObject("Hub");
        Manager = hub.Add(
            new CheatsManager
            {
                MenuToShow = hub.Child("Menu"),
                MenuButtonTemplate = () => new SceneObject("Button").Add(new Button()),
            }
        );
        hub.Add(new Quill { timeManager = hub.Add(new NTimeManager()), cheatsManager = Manager });
        hub.Add(new HttpRequestCore());
        Root.Adopt(hub);
        Frames();
    }

    protected static List<string> Toasts => ((MemoryDialogs)Services.Dialogs).Toasts;

    protected static VariableBase Coupons =>
        VedevUzavazazi.SaveManager.GetPersistentVariableBase("Sandbox:UsedCoupons")!;

    protected CheatsManager Manager { get; }

    protected IEnumerable<string> Logged => Lines.Select(line => line.Message);

    /// <summary>
    /// Disposal through the interface lands here. The plain Dispose call below reaches the one
    /// inherited from Stage, not this method, so it does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LoopbackServer CheatsServiceAnswering(string body)
    {
        var server = LoopbackServer.Answering(200, body);
        Services.Settings.CheatsService = server.Url;
        return server;
    }

    protected void Unlock() => Manager.AddCheatUses(Services.Settings.CheatsUnlockWord);

    protected void WaitForReply(Func<bool> condition)
    {
        // Gives up after 4000 pauses of 5 ms, so at least 20 seconds.
        for (var tries = 0; tries < 4000 && !condition(); tries++)
        {
            Thread.Sleep(5);
            Frames();
        }
        Assert.True(condition(), "The reply never arrived.");
    }
}
