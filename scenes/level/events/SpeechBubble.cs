namespace Pellowick.Scenes;

/// <summary>A few words over the street. Neighbours' bubbles would overlap, so only one shows at a time.</summary>
public sealed class SpeechBubble : Component
{
    private const float Seconds = 6;
    private const float Width = 520;
    private const float Height = 104;
    private const float TailHeight = 14;

    // Where its middle can be, in pixels of the world: clear of the buttons on the left and the edge on the right.
    private const float Leftmost = -95;
    private const float Rightmost = 180;

    private const float TopBarHeight = 140;
    private const float OverTheHead = 140;

    private static SpeechBubble? latest;

    static SpeechBubble() => Statics.OnNewGame(() => latest = null);

    public required Label Words { get; init; }

    public required SceneObject Face { get; init; }
    public required SceneObject Tail { get; init; }

    public static bool IsAnyShown => latest.Alive() is { Object.IsShown: true };

    private bool HasRoomAbove =>
        Camera.Main is not { } camera
        || Object.Parent!.Position.Y + (OverTheHead + TailHeight + Height) / Canvas.PixelsPerUnit
            < camera.ScreenToWorld(new(0, Screen.Height - TopBarHeight)).Y;

    public static SpeechBubble Of(SceneObject speaker)
    {
        var canvas = Canvas.InWorld(speaker, "Speech", WorldOrder.Payments).Object;
        var bubble = canvas.Child("Bubble").Hidden().PoppingIn();
        var x = speaker.LocalPosition.X * Canvas.PixelsPerUnit;
        var middle = Math.Clamp(x, Leftmost, Rightmost) - x;
        var face = bubble.Picture("events/bubble", Width, Height).At(middle, 0).Object;
        var tail = bubble.Picture("events/bubble-tail", 40, 26).Object;
        return bubble.Add(
            new SpeechBubble
            {
                Face = face,
                Tail = tail,
                Words = face.Text("", 26, Width - 44, Height - 16),
            }
        );
    }

    public void Say(StringT text, params object[] values)
    {
        latest.Alive()?.Object.Hide();
        latest = this;
        Words.Localize(text, values);
        Hang(above: HasRoomAbove);
        Object.Show();
        Tween.Cancel(Object);
        Tween.Call(Object, Seconds, Object.Hide);
    }

    /// <summary>Where the top bar would hide it, it hangs under the speaker's feet instead.</summary>
    private void Hang(bool above)
    {
        var side = above ? 1 : -1;
        Object.At(0, above ? OverTheHead : 10);
        Face.At(Face.LocalPosition.X, side * (Height / 2 + TailHeight));
        Tail.At(0, side * 9).Rotation = above ? 0 : 180;
    }
}
