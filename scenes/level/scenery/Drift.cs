/*
 * Moves each child by the wind, faster the larger it is, plus a small flutter, and wraps it round
 * a view slightly larger than the camera's, so that the jump to the other side is out of sight.
 */
namespace Pellowick.Scenes;

/// <summary>Lets its object's children float on the wind. One that leaves the camera's view comes back opposite.</summary>
internal sealed class Drift : Component
{
    private const float Flutter = 0.25f;

    public required Vector2 Wind { get; init; }

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.Visible.Inflated(0.3f);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var mote = Object.Children[i];
            var (sin, cos) = Math.SinCos(Time.Now + i * 2.4);
            var velocity = Wind * mote.Scale + Flutter * new Vector2((float)sin, (float)cos / 2);
            var inView = mote.Position + velocity * Time.Delta - view.Min;
            mote.Position = view.Min + new Vector2(Wrap(inView.X, view.Size.X), Wrap(inView.Y, view.Size.Y));
        }
    }

    /// <summary>
    /// Floor rounds down, so values below zero wrap too: -1 with length 10 gives -1 + 10 = 9.
    /// </summary>
    private static float Wrap(float value, float length) => value - length * MathF.Floor(value / length);
}
