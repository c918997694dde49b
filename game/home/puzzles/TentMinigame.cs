namespace Pellowick.Game;

/// <summary>Three bells switch three lanterns. Once all have been lit together, the next ring tries the scene's condition.</summary>
public sealed class TentMinigame : Component
{
    private bool isOver;

    public required SceneObject _Asa { get; init; }
    public required SceneObject _Ama { get; init; }
    public required SceneObject _Aka { get; init; }
    public required Check check { get; init; }

    public bool allActive { get; private set; }

    public void TentABell() => Ring(_Ama);

    public void TentBBell() => Ring(_Asa, _Aka);

    public void TentCBell() => Ring(_Ama, _Asa);

    public void Check() => allActive |= _Asa.IsShown && _Ama.IsShown && _Aka.IsShown;

    // Once the condition has held, the lanterns stay as they are. A ring would otherwise put out the lanterns of a
    // puzzle already solved, so that the tent looked unsolved to the player who had just lit it.
    protected override void OnCreate() => check.action.Bind(() => isOver = true);

    private void Ring(params SceneObject[] lanterns)
    {
        if (allActive && !isOver)
            check.CheckCriteria();
        if (isOver)
            return;
        foreach (var lantern in lanterns)
            lantern.Active = !lantern.Active;
        Check();
    }
}
