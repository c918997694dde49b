/*
 * Builds a hidden page whose default animation slides a sheet in, has the hub switch to the map
 * behind it, and slides the sheet out again.
 */
namespace Pellowick.Scenes;

/// <summary>The sheet that sweeps across the screen, and leaves the level map behind it.</summary>
public static class MapPage
{
    private const float CoveredAt = 0.4f;
    private const float Seconds = 0.95f;

    public static Animator Build(MainStage stage)
    {
        var page = stage.Layer("MapPage", CanvasOrder.Transitions).Solid().Hidden();
        var sheet = page.Panel(
            "Sheet",
            Screen.Width + 160,
            Screen.Height + 160,
            Palette.Paper,
            radius: 0
        ).Object;
        sheet.Patch("Fold", Screen.Width / 3f, sheet.Size.Y, Palette.Cream, radius: 0);
        sheet.Picture("hud/folded-map", 360).At(0, 70);
        sheet.Text(StringT.Of("hud.map.unfolding"), 64, 800).At(0, -190);

        var events = page.Add(new AnimationEventHandler());
        events.eventHandlerAction1.Bind(() => MainStage.Hub.SetActiveMap());
        var aside = sheet.Size with { Y = 0 };
        // The sheet arrives from the right in 0.4 seconds, and the map is switched at that
        // instant, while nothing behind can be seen. It rests until 0.55, leaves to the left by
        // 0.95, and then the page turns itself off.
        var sweep = new Clip(Seconds)
            .During(0, CoveredAt)
            .Move(sheet, aside, Vector2.Zero, Ease.OutCubic)
            .At(CoveredAt, events.EventHandler1)
            .During(Seconds - CoveredAt, Seconds)
            .Move(sheet, Vector2.Zero, -aside, Ease.InQuad)
            .AtEnd(page.Add(new AnimationController()).SetInactive);
        return page.Add(new Animator { DefaultState = "Sweep" }.State("Sweep", sweep));
    }
}
