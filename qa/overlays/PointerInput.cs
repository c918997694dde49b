/*
 * Tracks touches with one marker each and measures the frame rate while the overlay's object is
 * active. Update counts frames and writes the label. LateUpdate then pairs markers with fingers by
 * index: the list of markers grows to the largest number of fingers seen, and spare markers fade
 * out and are used again. SetActive and Toggle reach the overlay through the static instance and
 * do nothing without one.
 */
namespace Pellowick.Qa;

/// <summary>The touch overlay: a marker under every finger, real or synthetic, and the frame rate.</summary>
public sealed class PointerInput : Published<PointerInput>
{
    private static readonly Color[] crossColors =
    [
        Color.Black,
        new(0, 0, 1),
        new(0, 1, 1),
        new(0.5f, 0.5f, 0.5f),
        new(0, 1, 0),
        new(0.5f, 0.5f, 0.5f),
        new(1, 0, 1),
        new(1, 0, 0),
        Color.White,
        new(1, 0.92156863f, 0.015686275f),
    ];

    private readonly List<TouchPoint> Lines = [];
    private int frameCount;
    private DateTime countedSince;

    public required Func<TouchPoint> CrossPointer { get; init; }

    public required Label txtFps { get; init; }

    public float updateRateSeconds { get; init; } = 4;

    /// <summary>Markers without their lines and coordinates.</summary>
    public bool OnlyPointers { get; private set; }

    public float fps { get; private set; }

    public static void SetActive(bool Status, bool OnlyPointers)
    {
        if (instance is not { } overlay)
            return;
        Log.Info($"{overlay}");
        overlay.OnlyPointers = OnlyPointers;
        overlay.Object.Active = Status;
    }

    /// <summary>
    /// A missing overlay gives null, which is not equal to false, so only an overlay that exists
    /// and is inactive is switched on.
    /// </summary>
    public static void Toggle(bool onlyPointers) => SetActive(instance?.Object.Active == false, onlyPointers);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Hide();
    }

    protected override void OnEnable() => (frameCount, countedSince) = (0, Clock.UtcNow);

    protected override void Update()
    {
        if (Time.IsCatchingUp)
            return;
        frameCount++;
        var dt = (float)(Clock.UtcNow - countedSince).TotalSeconds;
        // At the default rate of 4 a count closes after more than 0.25 s: 15 frames in 0.3 s give
        // 50 FPS. Abs keeps the rate positive when the clock has been set back.
        if (Math.Abs(dt) > 1 / updateRateSeconds)
            (fps, frameCount, countedSince) = (frameCount / Math.Abs(dt), 0, Clock.UtcNow);
        txtFps.Text = string.Create(ValueText.Culture, $"{AppFacts.Resolution} {Math.Round(fps, 1):0.0} FPS");
    }

    protected override void LateUpdate()
    {
        var fingers = Input.Touches.Concat(VirtualTouch.instance?.Recent ?? []).ToList();
        while (Lines.Count < fingers.Count)
        {
            var marker = CrossPointer.Spawn(Object);
            // The count before adding is the new marker's index. With ten colours, the eleventh
            // marker starts again at the first.
            marker.SetCrossColor(crossColors[Lines.Count % crossColors.Length]);
            Lines.Add(marker);
        }
        foreach (var (index, marker) in Lines.Index())
        {
            if (index < fingers.Count)
                marker.SetPoint(Screen.Center.X, Screen.Center.Y, fingers[index].Position, OnlyPointers);
            else
                marker.Desapair();
        }
    }
}
