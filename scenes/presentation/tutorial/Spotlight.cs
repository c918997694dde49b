namespace Pellowick.Scenes;

/// <summary>The look of a highlight frame: all else dims and takes no taps, and a finger points at what is left.</summary>
public sealed class Spotlight : Component
{
    private const float Padding = 16;
    private const float Corner = 48;
    private const float FingerSize = 150;

    /// <summary>The tabs have their captions in this strip along the screen's foot, and the ring must not cut them.</summary>
    private const float CaptionHeight = 60;

    public required SceneObject Frame { get; init; }
    public required SceneObject Look { get; init; }
    public required SceneObject Ring { get; init; }

    /// <summary>The hole in the dark: the ring, with what the lesson leaves in the light round it. It takes the click.</summary>
    public required SceneObject Light { get; init; }
    public required SceneObject Hand { get; init; }

    /// <summary>Dresses a frame of either space, on a screen canvas.</summary>
    public static void Build(SceneObject screen, SceneObject frame)
    {
        screen.Backdrop(Color.Clear).Named("Shield").Object.Add(new Mask { Window = frame, Inverted = true });
        var look = screen.Child("Spotlight");
        var dark = look.Patch("Dark", Screen.Width, Screen.Height, Palette.Dim.WithAlpha(0.5f), radius: 0);
        var ring = look.Child("Ring").Add(new Outline()).Object;
        var light = look.Child("Light").Solid();
        // The player clicks whatever the lesson leaves in the light, as the caption under a target or the card
        // round a button, and it must do what the highlight does. The frame's own box stays the frame's; as the
        // frame pulses, its edge sweeps over the light, so a click may begin in the one and end in the other.
        light.Add(new Mask { Window = frame, Inverted = true });
        light.Add(new PointerRelay { To = frame });
        dark.Object.Add(
            new Mask
            {
                Window = light,
                Radius = Corner,
                Inverted = true,
            }
        );
        // A newcomer may click the finger itself.
        var hand = look.Child("Hand");
        hand.Picture("ui/finger", FingerSize)
            .Pivoted(0.42f, 0.93f)
            .Looping(0.8f, (clip, it) => clip.Move(it, new(0, 20), new(0, -20), Ease.Swell))
            .Object.Add(new PointerRelay { To = frame });
        look.OnShow(new Clip(0.25f).Fade(look.Add(new CanvasGroup()), 0, 1));
        screen.Add(
            new Spotlight
            {
                Frame = frame,
                Look = look,
                Ring = ring,
                Light = light,
                Hand = hand,
            }
        );
    }

    protected override void OnEnable() => Look.Hide();

    protected override void LateUpdate()
    {
        Look.Active = Frame.IsShown;
        var box = OnScreen(Frame);
        // A name that hangs under the target, as a fishing spot's does, is read with it, so the ring takes it in.
        var name = NameBelow(box);
        var ring = (
            name is { } plate
                ? Rect.Between(Vector2.Min(box.Min, plate.Min), Vector2.Max(box.Max, plate.Max))
                : box
        ).Inflated(Padding);
        if (ring.Min.Y < CaptionHeight)
            ring = Rect.Between(ring.Min with { Y = 0 }, ring.Max);
        (Ring.Position, Ring.Size) = (ring.Center, ring.Size);
        var light = ring;
        if (TutorialManager.instance?.LitAround is { IsOnScreenCanvas: true } lit)
        {
            foreach (var part in lit.Subtree().Where(part => part.IsShown))
                light = Rect.Between(
                    Vector2.Min(light.Min, part.Bounds.Min - new Vector2(Padding)),
                    Vector2.Max(light.Max, part.Bounds.Max + new Vector2(Padding))
                );
        }
        (Light.Position, Light.Size) = (light.Center, light.Size);

        // Near the bottom of the screen there is only room to point from above, and from below the finger would
        // hide the name.
        var fromAbove = box.Center.Y < Screen.Height / 6f || name is not null;
        Hand.Position = box.Center with { Y = fromAbove ? ring.Max.Y - Padding : box.Min.Y };
        Hand.Rotation = fromAbove ? 180 : 0;
    }

    private static Rect OnScreen(SceneObject part) =>
        !part.IsOnScreenCanvas && Camera.Main is { } camera
            ? Rect.Between(camera.WorldToScreen(part.Bounds.Min), camera.WorldToScreen(part.Bounds.Max))
            : part.Bounds;

    /// <summary>The plate of a text of the target that lies below the target's box, if it has one.</summary>
    private static Rect? NameBelow(Rect box) =>
        TutorialManager.instance?.PointedAt is { } target
        && target
            .Subtree()
            .FirstOrDefault(part =>
                part.IsShown
                && part.Get<Label>() is { Text.Length: > 0 }
                && OnScreen(part).Center.Y < box.Min.Y
            )
            is { Parent: { } plate }
            ? OnScreen(plate)
            : null;

    /// <summary>A gold line round an empty middle, which a <see cref="Shape"/> cannot draw.</summary>
    private sealed class Outline : Graphic
    {
        private const float Width = 20;

        protected override float Bleed => 12;

        public override bool Draws(Vector2 point) =>
            Box.Inflated(Width / 2).Contains(point) && !Box.Inflated(-Width / 2).Contains(point);

        protected override void Paint(Painter painter)
        {
            var radius = Math.Min(Corner, Math.Min(painter.Box.Width, painter.Box.Height) / 2);
            painter.DrawRoundRect(painter.Box, radius, radius, painter.Stroke(Palette.Ink, Width));
            painter.DrawRoundRect(painter.Box, radius, radius, painter.Stroke(Palette.Gold, Width / 2));
        }
    }
}
