namespace Pellowick.Engine;

/// <summary>
/// Text in its object's box: wrapped, and shrunk if it does not fit. A side of the box that is 0 sets no limit.
/// For the tags that the text may hold, see <see cref="RichText"/>.
/// </summary>
public sealed class Label : Graphic
{
    private const float DefaultShrink = 0.6f;

    private readonly TextLayout layout = new();
    private readonly TextInk ink;
    private float? minFontSize;

    public Label() => ink = new TextInk(layout);

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Bold;

    public float FontSize { get; set; } = 40;

    /// <summary>A text too large for the box shrinks, but no further than this; by default 60 % of the font size.</summary>
    public float MinFontSize
    {
        get => minFontSize ?? FontSize * DefaultShrink;
        set => minFontSize = value;
    }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Turn it off for text that comes from outside, such as what the player typed.</summary>
    public bool ReadTags { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Letters past this many are not drawn. They keep their places, so a reveal moves nothing.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size that the text takes unshrunk: wrapped at the box's width, if it wraps.</summary>
    public Vector2 PreferredSize => Measure(Wrap ? Object.Size.X : 0);

    /// <summary>Whether the text is too large for the box even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>Where the letters stand now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Arrange(
                new(Text, Font, FontSize, Object.Size)
                {
                    MinFontSize = MinFontSize,
                    Align = Align,
                    VerticalAlign = VerticalAlign,
                    Wrap = Wrap,
                    ReadTags = ReadTags,
                }
            );
            return layout;
        }
    }

    protected internal override float Bleed =>
        OutlineWidth + (Object.Size is { X: > 0, Y: > 0 } ? FontSize : Layout.Size.Length());

    /// <summary>Where the letters stand in the object's box, in its own units.</summary>
    public Rect InkRect
    {
        get
        {
            var box = Object.LocalRect;
            var ink = Vector2.Min(Layout.Size, box.Size);
            var x = Align switch
            {
                TextAlign.Left => box.Min.X,
                TextAlign.Right => box.Max.X - ink.X,
                _ => box.Center.X - ink.X / 2,
            };
            var y = VerticalAlign switch
            {
                VerticalAlign.Top => box.Max.Y - ink.Y,
                VerticalAlign.Bottom => box.Min.Y,
                _ => box.Center.Y - ink.Y / 2,
            };
            return new(new(x, y), ink);
        }
    }

    /// <summary>The size that the text would take unshrunk, wrapped at the given width (0: not wrapped).</summary>
    public Vector2 Measure(float width = 0) => Layout.Measure(width);

    protected internal override void AddLook(ref LookHash look)
    {
        look.Add(Text);
        look.Add(Font);
        look.Add(FontSize);
        look.Add(MinFontSize);
        look.Add((int)Align);
        look.Add((int)VerticalAlign);
        look.Add(Wrap);
        look.Add(ReadTags);
        look.Add(OutlineColor);
        look.Add(OutlineWidth);
        look.Add(VisibleCharacters);
    }

    protected internal override void Paint(Painter painter)
    {
        ink.Prepare(Math.Min(VisibleCharacters, Layout.LetterCount));
        if (OutlineWidth > 0)
            ink.DrawOutline(painter, OutlineColor.WithAlpha(OutlineColor.A * Alpha), OutlineWidth);
        ink.Draw(painter, Color);
    }

    protected override void OnDestroy() => ink.Release();
}
