namespace Pellowick.Scenes;

/// <summary>A pop-up about one item: its name on the banner, its picture and its description, with room for buttons.</summary>
public sealed class ItemCard
{
    /// <summary>The height at which the buttons stand.</summary>
    public const float ButtonLine = -290;

    public ItemCard(SceneObject canvas, string name, Color banner, string close = "Close")
    {
        Popup = new Popup(canvas, name, "", 820, 820, banner, close: close);
        var disc = Card.Patch("Disc", 320, 320, Palette.Paper, Shape.Round).At(0, 150).Object;
        Picture = disc.Picture(null, 260).Swaying(4, 3);
        Description = Card.Text("", 40, 700, 170).Quiet().At(0, -112).Named("Description");

        Popup.DismissedBy(Popup.Close);
    }

    public Popup Popup { get; }
    public SceneObject Card => Popup.Card;
    public Label Name => Popup.Title;
    public Image Picture { get; }
    public Label Description { get; }

    /// <summary>Adds turning rays behind the picture, for something just gained.</summary>
    public ItemCard Shining()
    {
        var rays = Picture.Object.Parent!.Picture("hud/rays", 360).Turning(14);
        rays.Color = Palette.Gold;
        rays.Object.SendToBack();
        return this;
    }
}
