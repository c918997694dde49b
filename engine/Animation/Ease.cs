namespace Pellowick.Engine;

/// <summary>Maps the share of time passed, 0 to 1, to the share of the way covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = t => MathF.Sin(t * MathF.PI / 2);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing OutCirc = t => MathF.Sqrt(t * (2 - t));
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);

    /// <summary>Shoots past the end and wobbles to rest.</summary>
    public static readonly Easing Spring = t => 1 - (1 - t) * (1 - t) * MathF.Cos(t * MathF.PI * 3.5f * t);

    /// <summary>There and back again, smoothly: for loops that bob or sway.</summary>
    public static readonly Easing Swell = t => InOutSine(2 * t);

    /// <summary>There and back again, like a hop.</summary>
    public static readonly Easing Arc = t => 4 * t * (1 - t);

    /// <summary>An authored curve: passes smoothly through values spread evenly over the time.</summary>
    public static Easing Through(params float[] values) =>
        t =>
        {
            var place = t * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return float.Lerp(values[index], values[index + 1], InOutSine(place - index));
        };
}
