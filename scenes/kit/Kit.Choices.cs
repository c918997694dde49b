/*
 * Builds the controls with which a player picks a value, and the scrolling lists and grids that
 * hold many items. A control pairs a drawn body with a component that keeps its state, and the
 * component's change event updates the drawing, so the look follows the state. Dropdown gives its
 * component OptionList, a function that builds the open list with ScrollList. ScrollList and
 * ScrollGrid differ just in the layout they pass to Scroller.
 */
namespace Pellowick.Scenes;

public static partial class Kit
{
    private const float OptionHeight = 88;
    /// <summary>
    /// At 8.5 rows, or 748, a longer list is cut through the middle of its ninth row, which shows
    /// that there is more to scroll to.
    /// </summary>
    private const float TallestOptionList = 8.5f * OptionHeight;

    public static Slider Slider(
        this SceneObject parent,
        string name,
        float width,
        float min = 0,
        float max = 1
    )
    {
        const float Knob = 68;
        // The inset of half a knob has to match the knob's travel in Show, so that the knob's
        // centre stays under the finger at both ends.
        var slider = parent
            .Group(name, width, 90)
            .Solid()
            .Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    Inset = Knob / 2,
                }
            );
        var bar = slider.Object.Bar("Track", width - 20, 44);
        var knob = slider.Object.Panel("Knob", Knob, Knob + 8, Palette.Gold, Shape.Round, lip: 8).Object;
        slider.ShareChanged.Bind(Show);
        // Draws the starting share, so that the bar and knob are right before the first change.
        Show(slider.Share);
        return slider;

        // Takes the share of the way from 0 to 1, not the value between min and max. With a width
        // of 400 the knob travels 332: share 0 puts it at -166, 0.5 at 0 and 1 at 166, which keeps
        // it within the ends.
        void Show(float share)
        {
            bar.Fill.FillAmount = share;
            knob.At((share - 0.5f) * (width - Knob), 0);
        }
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(this SceneObject parent, string name)
    {
        const float Travel = 30;
        // The grey track and the knob on the left are drawn by hand as the off state, because the
        // handler below paints changes.
        var track = parent.Pill(name, 136, 76, Palette.Grey).Solid();
        var knob = track.Object.Pill("Knob", 60, 60).At(-Travel, 0).Object;
        var toggle = track.Object.Add(new Toggle());
        toggle.ValueChanged.Bind(on =>
        {
            track.Color = on ? Palette.Leaf : Palette.Grey;
            // A second tap within 0.15 seconds would otherwise leave two tweens pulling the knob
            // in opposite directions.
            Tween.Cancel(knob);
            Tween.MoveLocal(knob, new(on ? Travel : -Travel, 0), 0.15f).Eased(Ease.OutBack);
        });
        return toggle;
    }

    public static Toggle Checkbox(this SceneObject parent, string name, float size = 72)
    {
        var box = parent.Panel(name, size, size, Color.White, radius: 18).Solid().Object;
        var toggle = box.Add(new Toggle());
        // The tick's own SetActive is the handler, so the tick is shown exactly as the toggle
        // reports. It starts hidden to match a box that is off.
        toggle.ValueChanged.Bind(box.Picture("ui/tick", size * 0.85f).Hidden().Object.SetActive);
        return toggle;
    }

    /// <summary>A drop-down. The rows of its open list are named "Option0", "Option1".</summary>
    public static Dropdown Dropdown(
        this SceneObject parent,
        string name,
        float width,
        IReadOnlyList<string> options
    )
    {
        var box = parent.Panel(name, width, 96, Color.White, radius: 28).Solid().Object;
        var caption = box.Text("", 38, width - 120, 80).Left().At(-32, 0);
        box.Picture("ui/chevron-down", 52).At(width / 2 - 48, 0);
        var dropdown = box.Add(new Dropdown { ListTemplate = OptionList });
        // Bound before the options are set, so that a caption raised by setting them already
        // reaches the text.
        dropdown.CaptionChanged.Bind(text => caption.Text = text);
        dropdown.Options = options;
        return dropdown;
    }

    /// <summary>A scrolling column; add rows to its <c>Content</c>.</summary>
    public static ScrollView ScrollList(
        this SceneObject parent,
        string name,
        float width,
        float height,
        float spacing = 16
    ) =>
        parent.Scroller(
            name,
            new(width, height),
            new StackLayout
            {
                Spacing = spacing,
                Padding = spacing,
                FitsContent = true,
            }
        );

    /// <summary>A scrolling grid; add cells to its <c>Content</c>.</summary>
    public static ScrollView ScrollGrid(
        this SceneObject parent,
        string name,
        float width,
        float height,
        int columns,
        Vector2 cell,
        float spacing = 16
    ) =>
        parent.Scroller(
            name,
            new(width, height),
            new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = spacing,
                Padding = spacing,
                FitsContent = true,
            }
        );

    /// <summary>
    /// The window masks and takes the touches, while the content inside it holds the rows and
    /// moves. Callers add to the content, never to the window, or their rows would neither be laid
    /// out nor scroll.
    /// </summary>
    private static ScrollView Scroller(this SceneObject parent, string name, Vector2 size, Layout layout)
    {
        var window = parent.Child(name).Sized(size).Solid();
        window.Add(new Mask());
        var content = window.Child("Content").Sized(size).Add(layout).Object;
        var view = window.Add(new ScrollView { Content = content });
        window
            .Patch("Thumb", 0, 0, Palette.Ink.WithAlpha(0.3f), Shape.Round)
            .Object.Add(new ScrollThumb { View = view });
        return view;
    }

    /// <summary>
    /// The list gets a root of its own with the topmost canvas order, so no mask or panel around
    /// the drop-down can cut it off or cover it. An invisible backdrop closes it on a tap beside
    /// the sheet, and the BackCatcher is given the same Close.
    /// </summary>
    private static SceneObject OptionList(Dropdown dropdown)
    {
        var root = new SceneObject("OptionList");
        var layer = Canvas.OnScreen(root, "Layer", int.MaxValue).Object;
        layer.Backdrop(Color.Clear).Object.Add(new Button()).Does(dropdown.Close);
        layer.Add(new BackCatcher(dropdown.Close));

        var width = dropdown.Object.Size.X;
        // Three options give 264, while twenty would need 1760 and are held to 748 and scroll.
        var height = Math.Min(dropdown.Options.Count * OptionHeight, TallestOptionList);
        // Measured from the middle of the screen. Half the box is 48 and the sheet is 14 taller
        // than half the list on each side, so the 70 leaves a gap of 8 under the box.
        var below = dropdown.Object.ScreenPosition - Screen.Center - new Vector2(0, height / 2 + 70);
        // Keeps a sheet near the bottom on the screen by moving it up, even over its box. On a
        // screen 1920 high, a list of 748 may go no lower than -546, which leaves 26 free below
        // the sheet.
        var lowest = (height - Screen.Height) / 2 + 40;
        var sheet = layer
            .Panel("Sheet", width, height + 28, Color.White, radius: 28)
            .Solid()
            .At(below.X, Math.Max(below.Y, lowest));
        var list = sheet.Object.ScrollList("Options", width - 20, height, spacing: 0);
        foreach (var (position, option) in dropdown.Options.Index())
        {
            var row = list.Content.Patch(
                $"Option{position}",
                width - 48,
                OptionHeight,
                position == dropdown.Value ? Palette.Gold : Color.Clear,
                radius: 20
            );
            row.Object.Text(option, 38, width - 88, OptionHeight).Left();
            row.Object.Add(new Button()).Does(() => dropdown.Choose(position));
        }
        // With no options, or with a value outside the list, there is no chosen row and the list
        // stays at its start.
        if (list.Content.Children.ElementAtOrDefault(dropdown.Value) is { } chosen)
            list.CenterOn(chosen);
        return root;
    }
}
