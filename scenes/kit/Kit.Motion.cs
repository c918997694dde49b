namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>Plays a clip each time that the object is shown.</summary>
    public static T OnShow<T>(this T item, Clip clip)
        where T : IPlaced
    {
        item.Object.Add(new Animator { DefaultState = "Show" }.State("Show", clip));
        return item;
    }

    /// <summary>Springs up to its present size whenever it is shown.</summary>
    public static T PoppingIn<T>(this T item)
        where T : IPlaced =>
        item.OnShow(
            new Clip(0.3f).Scale(item.Object, item.Object.Scale * 0.3f, item.Object.Scale, Ease.OutBack)
        );

    /// <summary>Keeps an object moving for as long as it is shown: <c>star.Looping(2, (clip, it) => clip.Rotate(it, 0, 360))</c>.</summary>
    public static T Looping<T>(this T item, float seconds, Func<Clip, SceneObject, Clip> motion)
        where T : IPlaced => item.OnShow(motion(new Clip(seconds), item.Object).Loop());

    /// <summary>Rises and sinks gently for as long as it is shown.</summary>
    public static T Bobbing<T>(this T item, float height = 12, float seconds = 1.6f)
        where T : IPlaced =>
        item.Looping(
            seconds,
            (clip, it) =>
                clip.Move(it, it.LocalPosition, it.LocalPosition + new Vector2(0, height), Ease.Swell)
        );

    /// <summary>Leans so many degrees to either side and back.</summary>
    public static T Swaying<T>(this T item, float degrees, float seconds)
        where T : IPlaced =>
        item.Looping(seconds, (clip, it) => clip.Rotate(it, -degrees, degrees, Ease.Swell));

    /// <summary>Goes from one scale to the other and back.</summary>
    public static T Pulsing<T>(this T item, float from, float to, float seconds)
        where T : IPlaced => item.Looping(seconds, (clip, it) => clip.Scale(it, from, to, Ease.Swell));

    /// <summary>Goes round clockwise, or the other way for a negative time.</summary>
    public static T Turning<T>(this T item, float secondsPerTurn)
        where T : IPlaced =>
        item.Looping(
            Math.Abs(secondsPerTurn),
            (clip, it) => clip.Rotate(it, 0, -360 * Math.Sign(secondsPerTurn))
        );

    /// <summary>Crosses its parent again and again; with a negative time, from right to left.</summary>
    /// <param name="start">The share of the way that it has behind it at first.</param>
    public static T Crossing<T>(this T item, float span, float y, float seconds, float start)
        where T : IPlaced =>
        item.Looping(
            Math.Abs(seconds),
            (clip, it) => clip.Track(t => it.At(((t + start) % 1 - 0.5f) * span * Math.Sign(seconds), y))
        );
}
