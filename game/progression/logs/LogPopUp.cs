/*
 * Shows one toy's picture, words and rarity on a pop-up that is reused from toy to toy. Init sets
 * every visible part without showing anything, and OnOpen then reveals it, so Init comes first.
 * The caller has already masked the words of a missing toy.
 */
namespace Pellowick.Game;

/// <summary>The details of a capsule toy.</summary>
public sealed class LogPopUp : Component
{
    private static readonly Color CommonInk = Color.Hex("#8F8F8F");
    private static readonly Color LegendaryInk = Color.Hex("#F77CFF");

    public required Label nameTMP { get; init; }

    public required Image icon { get; init; }

    public required Label descriptionTMP { get; init; }

    public required Image glowImage { get; init; }

    public required Label rarityTMP { get; init; }

    public required Sprite commonGlow { get; init; }

    public required Sprite rareGlow { get; init; }

    /// <summary>The player's words for the rarities, by their English names.</summary>
    public required IReadOnlyDictionary<string, StringT> rarityTranslation { get; init; }

    public void Init(
        string name,
        string description,
        Sprite icon,
        bool darken,
        bool showGlow,
        bool isCommon,
        string rarityString
    )
    {
        nameTMP.Localize(new StringT(name));
        descriptionTMP.Localize(new StringT(description));
        // The key is the rarity's enum name, such as "Legendary"; without a translation, that name
        // itself is displayed.
        rarityTMP.Localize(rarityTranslation.GetValueOrDefault(rarityString) ?? new StringT(rarityString));
        this.icon.Sprite = icon;
        // Black leaves just the picture's outline; white restores it after a darkened toy.
        this.icon.Color = darken ? Color.Black : Color.White;
        glowImage.Object.Active = showGlow;
        (rarityTMP.Color, glowImage.Sprite) = isCommon ? (CommonInk, commonGlow) : (LegendaryInk, rareGlow);
    }

    public void OnOpen() => Object.Show();

    public void OnClose() => Object.Hide();
}
