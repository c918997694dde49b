namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>A button with an empty face.</summary>
    public static KitButton BlankButton(
        this SceneObject parent,
        string name,
        float width,
        float height,
        Color? color = null,
        float radius = 36
    ) => new(parent, name, new(width, height), color ?? Palette.Leaf, radius);

    /// <summary>A button with a caption, and a picture to its left when one is given. Green unless told otherwise.</summary>
    public static KitButton TextButton(
        this SceneObject parent,
        string name,
        Wording caption,
        float width = 360,
        float height = 120,
        Color? color = null,
        string? icon = null
    )
    {
        // The caption keeps this far from the edges and from the picture, shrinking if it must.
        const float Margin = 24;
        const float IconInset = 16;
        var button = parent.BlankButton(name, width, height, color);
        var face = button.Face.Size;
        var iconSize = face.Y * 0.8f;
        var iconRoom = icon is null ? 0 : IconInset + iconSize;
        if (icon is not null)
            button.Icon = button.Face.Picture(icon, iconSize).At(-face.X / 2 + IconInset + iconSize / 2, 0);
        var room = new Vector2(face.X - iconRoom - 2 * Margin, face.Y - Margin);
        button.Caption = button
            .Face.Text(caption, Math.Clamp(height * 0.38f, 30, 52), room.X, room.Y)
            .At(iconRoom / 2, 0);
        return button;
    }

    /// <summary>A square button with a picture. Cream unless told otherwise.</summary>
    public static KitButton IconButton(
        this SceneObject parent,
        string name,
        string icon,
        float size = 112,
        Color? color = null,
        float radius = 32
    )
    {
        var button = parent.BlankButton(name, size, size + 8, color ?? Palette.Cream, radius);
        button.Icon = button.Face.Picture(icon, size * 0.7f);
        return button;
    }

    /// <summary>The round red button, on the upper right corner of its parent.</summary>
    public static KitButton CloseButton(this SceneObject parent, string name = "Close") =>
        parent
            .IconButton(name, "ui/close", 96, Palette.Berry, Shape.Round)
            .At(parent.LocalRect.Max - new Vector2(30));

    /// <summary>Turns something already drawn, such as a picture or a card, into a button that squashes.</summary>
    public static Button Tappable(this IPlaced item)
    {
        var button = item.Solid().Object.Add(new Button());
        KitButton.SquashOnPress(button, item.Object);
        return button;
    }

    /// <summary>A row of tabs, the first chosen. Each is named for its position: "Shop0", "Shop1".</summary>
    public static TabRow Tabs(this SceneObject parent, string name, float width, params Wording[] captions)
    {
        const float Gap = 12;
        var row = parent.Row(name, Gap);
        var tabs = new List<Toggle>();
        foreach (var caption in captions)
        {
            var tabWidth = (width + Gap) / captions.Length - Gap;
            var face = row.Panel($"{name}{tabs.Count}", tabWidth, 100, Palette.Paper, radius: 30, lip: 10)
                .Solid();
            face.Object.Text(caption, 38, tabWidth - 28, 80).At(0, 5);
            var tab = face.Object.Add(new Toggle { Group = tabs });
            tab.ValueChanged.Bind(chosen => face.Color = chosen ? Palette.Gold : Palette.Paper);
            KitButton.SquashOnPress(tab, face.Object);
        }
        tabs[0].IsOn = true;
        return new TabRow(row, tabs);
    }

    /// <summary>A button with a price in gold carrots, which looks grey while that cannot be afforded.</summary>
    public static KitButton PriceButton(
        this SceneObject parent,
        string name,
        string price,
        Func<bool> affordable
    ) => parent.TextButton(name, price, 340, 130, icon: "ui/gold-carrot").GreyUnless(affordable);

    /// <summary>The two buttons that turn pages, "PreviousPage" and "NextPage", so far to either side of the middle.</summary>
    public static (KitButton Previous, KitButton Next) PageArrows(
        this SceneObject parent,
        float x,
        float y,
        float size = 112
    ) =>
        (
            parent.IconButton("PreviousPage", "ui/arrow-left", size, Palette.Teal).At(-x, y),
            parent.IconButton("NextPage", "ui/arrow-right", size, Palette.Teal).At(x, y)
        );
}
