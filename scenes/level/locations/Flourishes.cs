namespace Pellowick.Scenes;

/// <summary>Small movements that the things of a restaurant share.</summary>
public static class Flourishes
{
    /// <summary>Springs up to its present size whenever it is shown.</summary>
    public static T PoppingIn<T>(this T item)
        where T : IPlaced
    {
        var body = item.Object;
        body.Add(
            new Animator { DefaultState = "Pop" }.State(
                "Pop",
                new Clip(0.3f).Scale(body, body.Scale * 0.3f, body.Scale, Ease.OutBack)
            )
        );
        return item;
    }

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

    /// <summary>A prop of the restaurant, set down so that its foot, not its shadow, is on the parent's position.</summary>
    public static SpriteRenderer Standing(this SceneObject parent, string prop, float scale = 1) =>
        parent.Prop($"restaurant/{prop}").At(0, -0.1f * scale).Scaled(scale);
}
