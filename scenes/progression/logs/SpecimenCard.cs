namespace Pellowick.Scenes;

/// <summary>The face of a pop-up about one fish, bug or toy: its picture on a glow, its rarity, and a line about it.</summary>
internal sealed class SpecimenCard
{
    public const string CommonGlow = "books/glow-common";
    public const string RareGlow = "books/glow-rare";

    private readonly SceneObject glows;
    private readonly SceneObject stand;

    /// <param name="top">Where the middle of the picture goes; the rest takes 560 pixels below it.</param>
    public SpecimenCard(Popup popup, float top)
    {
        stand = popup.Card.Child("Specimen").At(0, top);
        glows = stand.Child("Glows");
        Icon = stand.Picture(null, 440, 340).Swaying(3, 3);
        Description = stand.Text("", 42, 740, 190).At(0, -420);
    }

    public Image Icon { get; }

    public Label Description { get; }

    public Image Glow(string sprite) => glows.Picture(sprite, 490).Turning(30);

    public (Shape Tag, Label Words) RarityTag(Color color, Wording words)
    {
        var tag = stand.Pill("Rarity", 340, 80, color).At(0, -260);
        return (tag, tag.Object.Text(words, 42, 300).Outlined());
    }
}
