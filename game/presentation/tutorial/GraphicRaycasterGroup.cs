namespace Pellowick.Game;

/// <summary>One switch for the input of several canvases.</summary>
public sealed class GraphicRaycasterGroup : Component
{
    public List<Canvas> graphicRaycasterList { get; init; } = [];

    public void EnableAll() => graphicRaycasterList.ForEach(canvas => canvas.TakesInput = true);

    public void DisableAll() => graphicRaycasterList.ForEach(canvas => canvas.TakesInput = false);
}
