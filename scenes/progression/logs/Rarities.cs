namespace Pellowick.Scenes;

/// <summary>How rarity and novelty are shown, wherever something is caught or collected.</summary>
public static class Rarities
{
    /// <summary>From common to legendary.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
    [Palette.Wood, Palette.Leaf, Color.Hex("#5c8fe0"), Color.Hex("#c46fd4")];

    public static StringT NameOf(FishData.Data.Rarity rarity) =>
        StringT.Of($"rarity.{rarity.ToString().ToLowerInvariant()}");

    public static UIText Names(SceneObject parent) =>
        parent
            .Child("Rarities")
            .Add(
                new UIText
                {
                    Texts =
                    [
                        .. Enum.GetValues<FishData.Data.Rarity>()
                            .Select(rarity => new UIText.Text { text = NameOf(rarity) }),
                    ],
                }
            );

    /// <summary>The tag on something that the player has never had before.</summary>
    public static SceneObject NewTag(this SceneObject parent)
    {
        var tag = parent.Pill("New", 140, 60, Palette.Berry).Rotated(-10).Object;
        tag.Text(StringT.Of("books.new"), 34, 116).Outlined();
        return tag;
    }
}
