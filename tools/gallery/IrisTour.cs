/*
 * Catches the transition into a city about half a second and one second in.
 */
namespace Pellowick.Tools;

internal sealed class IrisTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.Reach(1));
        Hub.OnEnterCity(0, 0);
        Shot("closing", afterSeconds: 0.5f);
        Shot("closed", afterSeconds: 0.5f);
    }
}
