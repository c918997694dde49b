namespace Pellowick.Scenes;

/// <summary>A raised button that squashes under the pointer and turns grey while it is not interactable.</summary>
public sealed class KitButton : IPlaced
{
    private const float Lip = 12;

    private static readonly Vector2 Squashed = new(1.04f, 0.88f);

    public KitButton(SceneObject parent, string name, Vector2 size, Color color, float radius)
    {
        Object = parent.Child(name).Sized(size).Solid();
        Button = Object.Add(new Button());

        // The body takes the squash, which leaves the object's own scale to the game's feedback effects.
        Shape = Object.Panel("Body", size.X, size.Y, color, radius, Lip);
        Face = Shape
            .Object.Group("Face", size.X - 2 * Palette.Outline, size.Y - Lip - 2 * Palette.Outline)
            .At(0, Lip / 2);
        Color = color;
        Button.InteractableChanged.Bind(_ => Repaint());
        SquashOnPress(Button, Shape.Object);
    }

    public SceneObject Object { get; }

    public Button Button { get; }

    public Shape Shape { get; }

    /// <summary>The top of the button, for its caption and pictures.</summary>
    public SceneObject Face { get; }

    /// <summary>Null on a button that has only a picture.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public Image? Icon { get; set; }

    /// <summary>Setting it also picks a caption colour that can be read on it.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public static implicit operator Button(KitButton kit) => kit.Button;

    public static void SquashOnPress(Control control, SceneObject body) =>
        control.PressedChanged.Bind(pressed =>
        {
            Tween.Cancel(body);
            Tween
                .Scale(body, pressed ? Squashed : Vector2.One, pressed ? 0.06f : 0.3f)
                .Eased(pressed ? Ease.OutQuad : Ease.Spring);
        });

    public KitButton Does(Action action)
    {
        Button.Does(action);
        return this;
    }

    private void Repaint()
    {
        Shape.Color = Button.Interactable ? Color : Palette.Grey;
        Caption?.ReadableOn(Shape.Color);
    }
}
