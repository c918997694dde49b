namespace Pellowick.Tools;

/// <summary>The moves that a player makes in the garden and at the market.</summary>
public static class GardenVisit
{
    /// <summary>Drags the garden up or down until the thing is near the middle of the screen, or the camera can go no further.</summary>
    public static void ScrollTo(this Driver game, Target target)
    {
        var edge = new Vector2(20, Screen.Center.Y);
        for (var strokes = 0; strokes < 12; strokes++)
        {
            var away = game.Find(target).ScreenPosition.Y - Screen.Center.Y;
            if (Math.Abs(away) < 500)
                return;
            game.Drag(edge, edge - new Vector2(0, Math.Clamp(away, -700, 700)));
            game.Wait(0.7f);
        }
    }

    /// <summary>Carries a piece so that it lands on a point of the patio, measured from its middle.</summary>
    public static void Furnish(this Driver game, Target piece, Vector2 place)
    {
        game.PickUp(piece);
        var finger = Camera.Main!.WorldToScreen(
            game.Find("Patio").Position + place - new Vector2(0, GridManager.Step)
        );
        game.MoveTo(finger);
        game.Release(finger);
    }

    public static void CutParcelOpen(this Driver game)
    {
        game.WaitFor("Cutter");
        var grip = game.PointOf("Cutter");
        game.Drag(grip, grip + new Vector2(520, 0));
    }
}
