/*
 * Builds the pop-ups that show a single fish, bug or toy. Fish and bugs share Catch, which adds
 * two rarity tags and a bar of the day's hours, while a toy has one tag that the view rewrites.
 * Every path makes a Popup, lays a SpecimenCard on it, builds the view from their parts, and only
 * then connects the view's OnClose and attaches it.
 */
namespace Pellowick.Scenes;

/// <summary>What a tap on a book's entry opens.</summary>
public static class DetailPopUps
{
    /// <summary>
    /// The bars are measured in unscaled hour widths and enlarged by their parent, so this has to
    /// be part of both the width of the day and the offset of the bars.
    /// </summary>
    private const float HoursScale = 2;

    public static FishDisplayPopUp Fish(MainStage stage) =>
        Catch(
            stage,
            "FishDetail",
            Palette.Teal,
            FishData.Data.Rarity.Rare,
            parts => new FishDisplayPopUp { parts = parts }
        );

    /// <summary>A rare bug was called legendary when it was caught, and so it is here.</summary>
    public static BugDisplayPopUp Bug(MainStage stage) =>
        Catch(
            stage,
            "BugDetail",
            Palette.Leaf,
            FishData.Data.Rarity.Legendary,
            parts => new BugDisplayPopUp { parts = parts }
        );

    /// <summary>
    /// The view looks up the rarity's wording by the name of the enum value, so the keys must match
    /// those names exactly.
    /// </summary>
    public static LogPopUp Toy(MainStage stage)
    {
        var popup = new Popup(stage.PopUps, "ToyDetail", "", 860, 940);
        var card = new SpecimenCard(popup, top: 140);
        var view = new LogPopUp
        {
            nameTMP = popup.Title,
            icon = card.Icon,
            descriptionTMP = card.Description,
            glowImage = card.Glow(SpecimenCard.CommonGlow),
            rarityTMP = card.RarityTag(Palette.Ink, "").Words.Colored(Palette.Ink),
            commonGlow = Sprite.Get(SpecimenCard.CommonGlow),
            rareGlow = Sprite.Get(SpecimenCard.RareGlow),
            rarityTranslation = Enum.GetValues<FishData.Data.Rarity>()
                .ToDictionary(rarity => $"{rarity}", Rarities.NameOf),
        };
        popup.DismissedBy(view.OnClose);
        return popup.Object.Add(view);
    }

    /// <summary>
    /// The caller passes a function because the parts exist only once the card is built, and each
    /// kind of view receives them in its own initializer.
    /// </summary>
    private static T Catch<T>(
        MainStage stage,
        string name,
        Color color,
        FishData.Data.Rarity rare,
        Func<CatchDisplayPopUp.Parts, T> make
    )
        where T : CatchDisplayPopUp
    {
        var popup = new Popup(stage.PopUps, name, "", 900, 1200, color);
        var card = new SpecimenCard(popup, top: 270);
        // The clockBar function makes a new bar on each call. Its pivot is at the left end, so its
        // position is where a span of hours begins and its width only grows to the right.
        var view = make(
            new()
            {
                nameTMP = popup.Title,
                descriptionTMP = card.Description,
                icon = card.Icon,
                baseIMG = card.Glow(SpecimenCard.CommonGlow),
                commonGlow = Sprite.Get(SpecimenCard.CommonGlow),
                rareGlow = Sprite.Get(SpecimenCard.RareGlow),
                commonWord = Word(FishData.Data.Rarity.Common),
                rareWord = Word(rare),
                timingBarTransform = Hours(popup.Card.Child("Hours").At(0, -410)),
                clockBar = () =>
                    new SceneObject("Window")
                        .Pivoted(0, 0.5f)
                        .Add(new Shape { Color = color, Radius = 8 })
                        .Object,
            }
        );
        popup.DismissedBy(view.OnClose);
        return popup.Object.Add(view);

        // Both tags land on the same spot of the card, so only one should be visible at a time.
        // The colour is picked by the enum's number, which ties the order of Rarities.Colors to
        // that of the enum.
        SceneObject Word(FishData.Data.Rarity rarity) =>
            card.RarityTag(Rarities.Colors[(int)rarity], Rarities.NameOf(rarity)).Tag.Object;
    }

    /// <summary>A day from midnight to midnight. Gives the parent of its bars.</summary>
    private static SceneObject Hours(SceneObject day)
    {
        const float Width = 24 * CatchDisplayPopUp.HourWidth * HoursScale;
        day.Text(StringT.Of("books.hours"), 38, Width).Quiet().At(0, 90);
        day.Panel("Track", Width + 24, 84, Palette.Paper, radius: 26);
        // The parent starts one scaled BarMargin left of midnight, so a bar placed at x =
        // BarMargin inside it begins exactly at the left end of the day.
        var bars = day.Child("Bars")
            .At(-Width / 2 - CatchDisplayPopUp.BarMargin * HoursScale, 0)
            .Scaled(HoursScale);
        // Marks 0, 6, 12, 18 and 24. Hour 6 falls at 0.25 - 0.5 = -0.25 of the width. The 24f
        // matters: whole-number division would put every mark before 24 at the left end.
        for (var hour = 0; hour <= 24; hour += 6)
            day.Text($"{hour}", 34, 80).At(Width * (hour / 24f - 0.5f), -74);
        day.Picture("fishing/sun", 64);
        foreach (var x in new[] { 34 - Width / 2, Width / 2 - 34 })
            day.Picture("fishing/moon", 64).At(x, 0);
        return bars;
    }
}
