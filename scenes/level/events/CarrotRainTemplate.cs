/*
 * Builds the carrot rain as a tree of scene objects: a dimming veil over the whole screen, a
 * banner that pops in, and the component that runs the rain. That component receives Drop as a
 * function, not a finished object, so each call builds a separate drop with its own tap detector
 * and parachute.
 */
namespace Pellowick.Scenes;

/// <summary>The carrot rain's banner and its drops, which come down on parachutes.</summary>
public static class CarrotRainTemplate
{
    public static CarrotRain Build()
    {
        var rain = new SceneObject("CarrotRain");

        // Solid, or a tap that misses a drop would reach whoever stands behind it.
        var veil = rain.Patch("Veil", Screen.Width, Screen.Height, Palette.Dim, radius: 0).Solid();
        veil.Object.OnShow(new Clip(0.4f).Fade(veil, 0, 0.5f));
        var banner = rain.Pill("Banner", 700, 110, Palette.Gold).At(0, -800).PoppingIn().Object;
        banner.Text(StringT.Of("events.rain"), 46, 640, 90);
        return rain.Add(
            new CarrotRain
            {
                carrotDropPrefab = Drop,
                baseCarrotAmount = Carrot.Of(1000),
                goldCarrotAmount = 1,
            }
        );
    }

    private static CarrotRainDrop Drop()
    {
        var drop = new SceneObject("RainDrop").Sized(200, 280);
        drop.Add(new RaycastDetector());
        // The pop and the sway act on this child, so parachute and carrot move together while the
        // root, which holds the detector, keeps its size and angle.
        var swing = drop.Child("Swing").At(0, 90).PoppingIn();
        swing.Swaying(12, 1.8f);
        swing.Picture("events/parachute", 180, 170).At(0, -40);
        return drop.Add(
            new CarrotRainDrop
            {
                carrotSprite = swing.Picture(null, 130).At(0, -160).Rotated(38),
                baseCarrotSprite = Sprite.Get("ui/carrot"),
                goldCarrotSprite = Sprite.Get("ui/gold-carrot"),
            }
        );
    }
}
