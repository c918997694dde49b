/*
 * Launches the game and polls the logo and the loading bar, so that two shots fall on a state, not
 * a delay.
 */
namespace Pellowick.Tools;

internal sealed class BootTour : Tour
{
    protected override void Walk()
    {
        Launch(_ => { });
        Game.WaitUntil(() => LoadingManager.instance?.logoIcon.Alpha == 1);
        Shot("logo", afterSeconds: 0);
        Game.WaitUntil(() => LoadingManager.Current.fill.Scale.X > 0.5f);
        Shot("loading", afterSeconds: 0);
        Shot("reveal", afterSeconds: 0.4f);
    }
}
