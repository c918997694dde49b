/*
 * Makes the particle effects that MainScene hands to the hub: a new burst of carrots for each
 * call, and a single rain layer that is built once and starts hidden.
 */
namespace Pellowick.Scenes;

/// <summary>The effects that the hub keeps for every scene.</summary>
public static class HubEffects
{
    public static ParticleEmitter FlyingCarrots(int count) =>
        new SceneObject("FlyingCarrots")
            .Sized(40, 40)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("ui/carrot"),
                    Burst = count,
                    ParticleSize = 88,
                    EndScale = 0.8f,
                    Lifetime = (0.6f, 1.05f),
                    Speed = (300, 700),
                    Spin = 240,
                }
            );

    public static SceneObject Rain(MainStage stage)
    {
        var rain = stage.Layer("Rain", CanvasOrder.Weather).Hidden();
        // The rain falls over the screen, not the restaurant, so while a map takes the screen it would fall there.
        var map = stage.MapHeader.animatorObject;
        rain.Patch("Gloom", Screen.Width, Screen.Height, Color.Hex("#5b6f9a30"), radius: 0)
            .ShownWhile(() => !map.IsShown);
        // The group is 400 wider than the screen and shifted 200 to the right, so it spans from
        // the left edge to 400 beyond the right one. Drops slant leftwards as they fall, and would
        // otherwise miss the right side. At 110 a second, living 0.4 to 0.7 seconds, some 44 to 77
        // are in the air.
        rain.Group("Drops", Screen.Width + 400, Screen.Height)
            .ShownWhile(() => !map.IsShown)
            .At(200, 400)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("hud/raindrop"),
                    PlayOnShow = true,
                    Burst = 0,
                    PerSecond = 110,
                    Direction = (257, 257),
                    Speed = (1100, 1500),
                    Lifetime = (0.4f, 0.7f),
                }
            );
        return rain;
    }
}
