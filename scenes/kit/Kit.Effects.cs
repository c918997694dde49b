namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>A turning sunburst. Use it where a picture of rays would be large, and so slow to turn.</summary>
    public static Sunburst Rays(this SceneObject parent, float size, Color color, float secondsPerTurn) =>
        parent.Group("Rays", size, size).Add(new Sunburst { Color = color }).Turning(secondsPerTurn);

    /// <summary>A burst of sparkles whenever its parent is shown, for a canvas.</summary>
    public static ParticleEmitter Sparkles(this SceneObject parent) =>
        parent
            .Child("Sparkles")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("ui/star"),
                    PlayOnShow = true,
                    Burst = 18,
                    ParticleSize = 64,
                    EndScale = 0.4f,
                    Speed = (400, 900),
                    Lifetime = (0.7f, 1.1f),
                    Gravity = 700,
                    Spin = 240,
                }
            );

    /// <summary>A handful of little pictures thrown upwards over the world, each time it is played.</summary>
    public static ParticleEmitter Burst(this SceneObject parent, string sprite, int count, float size)
    {
        var burst = parent.Child("Burst").Sized(0.5f, 0.2f);
        burst.Add(new SortGroup { Order = WorldOrder.Bursts });
        return burst.Add(
            new ParticleEmitter
            {
                Sprite = Sprite.Get(sprite),
                Burst = count,
                ParticleSize = size,
                Speed = (1.6f, 3.2f),
                Direction = (35, 145),
                Gravity = 4,
                Spin = 120,
            }
        );
    }
}
