/*
 * Wraps the guide overview's opening and closing in SetUIOpen and SetUIClose, which must stay
 * paired.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public void OpenGameGuide()
    {
        SetUIOpen();
        sceneRef.gameGuideView.OnOpen();
    }

    public void CloseGameGuide()
    {
        SetUIClose();
        sceneRef.gameGuideView.OnClose();
    }

    public sealed partial class SceneReference
    {
        public required GameGuideView gameGuideView { get; init; }
    }
}
