namespace Pellowick.Engine;

/// <summary>What the player did in this frame, readable from anywhere. Hosts write through <see cref="InputFeed"/>.</summary>
public static class Input
{
    internal static readonly List<Touch> CurrentTouches = [];
    internal static readonly List<KeyPress> CurrentKeys = [];

    static Input() =>
        Statics.OnNewGame(() =>
        {
            CurrentTouches.Clear();
            CurrentKeys.Clear();
            (PointerPosition, Wheel, TypedText, Composition, TextInputArea) = (default, 0, "", "", null);
            (Pointer, ReadClipboard, WriteClipboard) = (new Pointer(), () => "", _ => { });
        });

    /// <summary>Where the mouse is, in screen pixels.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    /// <summary>The point of the world under the mouse.</summary>
    public static Vector2 PointerInWorld => Camera.Main?.ScreenToWorld(PointerPosition) ?? PointerPosition;

    public static bool PointerPressed => PrimaryPhase == TouchPhase.Began;

    public static bool PointerHeld => PrimaryPhase is not (null or TouchPhase.Ended);

    public static bool PointerReleased => PrimaryPhase == TouchPhase.Ended;

    /// <summary>The fingers that are down, and those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => CurrentTouches;

    /// <summary>The player's pointer on the interface.</summary>
    public static Pointer Pointer { get; private set; } = new();

    /// <summary>Notches turned; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static IReadOnlyList<KeyPress> Keys => CurrentKeys;

    /// <summary>The back key went down in this frame, and nobody has taken it.</summary>
    public static bool BackPressed => CurrentKeys.Exists(static press => press.Key == Key.Back);

    public static string TypedText { get; internal set; } = "";

    /// <summary>What an input method is still composing.</summary>
    public static string Composition { get; internal set; } = "";

    /// <summary>Set by the field being edited, in screen pixels; the host then turns text input on.</summary>
    public static Rect? TextInputArea { get; set; }

    public static Func<string> ReadClipboard { get; set; } = () => "";

    public static Action<string> WriteClipboard { get; set; } = _ => { };

    private static TouchPhase? PrimaryPhase
    {
        get
        {
            foreach (var touch in CurrentTouches)
            {
                if (touch.Finger == 0)
                    return touch.Phase;
            }
            return null;
        }
    }

    /// <summary>True when the back key went down; later readers in this frame no longer see it.</summary>
    public static bool TakeBack() => CurrentKeys.RemoveAll(static press => press.Key == Key.Back) > 0;
}
