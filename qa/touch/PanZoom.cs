/*
 * Turns the change in distance between two touches into a new orthographic camera size, kept
 * within zoomOutMin and zoomOutMax.
 */
namespace Pellowick.Qa;

/// <summary>Zooms the camera with two fingers: the real ones, or during a replay the synthetic ones.</summary>
public sealed class PanZoom : Component
{
    private const float SizePerPixel = 0.01f;

    public float zoomOutMin { get; init; } = 1;

    public float zoomOutMax { get; init; } = 8;

    public void Zoom(float increment)
    {
        if (Camera.Main is { } camera)
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - increment, zoomOutMin, zoomOutMax);
    }

    protected override void Update()
    {
        // During a replay the real touches are ignored, even when two synthetic ones are not down.
        if (ReadReplayInputs.instance is { IsReading: true, virtualTouch: var synthetic })
        {
            if (synthetic.TouchCount == 2)
                Pinch(synthetic.GetTouch(0), synthetic.GetTouch(1));
        }
        else if (Input.Touches is [var zero, var one])
            Pinch(zero, one);
    }

    private void Pinch(Touch zero, Touch one)
    {
        // Position minus Delta is where a finger was before. Spreading from 200 to 300 pixels
        // gives 1, so size 5 becomes 4.
        var before = Vector2.Distance(zero.Position - zero.Delta, one.Position - one.Delta);
        Zoom((Vector2.Distance(zero.Position, one.Position) - before) * SizePerPixel);
    }
}
