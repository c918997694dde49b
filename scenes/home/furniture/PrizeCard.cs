/*
 * Builds a card whose name and description start empty, for the caller to fill. The button and the
 * back key run the same take action, which has to hide the card, since nothing here does. An
 * animator replays the entrance and its sound at each showing. Ribbon and NewMark add optional
 * parts and return them to the caller.
 */
namespace Pellowick.Scenes;

/// <summary>The card under something just unwrapped: its name, a line about it and the button that takes it.</summary>
public sealed class PrizeCard : IPlaced
{
    public PrizeCard(SceneObject parent, string buttonName, Action take)
    {
        Object = parent.Card("PrizeCard", 860, 520).At(0, -470).Object;
        Name = Object.Text("", 60, 760, 90).At(0, 150).Named("Name");
        Description = Object.Text("", 40, 740, 130).Quiet().At(0, 36).Named("Description");
        Object.TextButton(buttonName, StringT.Of("furnishing.thanks"), 400).At(0, -140).Does(take);
        Object.Add(new BackCatcher(take));
        Object.OnShow(
            new Clip(Popup.OpenSeconds)
                .Scale(Object, 0.6f, 1, Ease.OutBack)
                .AtStart(() => AudioManager.instance?.PlaySFX("success"))
        );
    }

    public SceneObject Object { get; }
    public Label Name { get; }
    public Label Description { get; }

    /// <summary>Adds a ribbon across the card's top edge.</summary>
    public Label Ribbon(Wording words, float width = 340, Color? color = null)
    {
        // The card is 520 high, so its top edge is at 260 and the ribbon straddles it.
        var ribbon = Object.Panel("Ribbon", width, 84, color ?? Palette.Plum, radius: 34, lip: 8).At(0, 256);
        return ribbon.Object.Text(words, 40, width - 40, 64).Outlined().At(0, 4);
    }

    public SceneObject NewMark()
    {
        var mark = Object.Pill("NewMark", 190, 84, Palette.Berry).At(350, 250).Object;
        mark.Text(StringT.Of("furnishing.new"), 42, 160, 64).Outlined();
        // The mark swings between -14 and -4 degrees, so it stays tilted.
        return mark.Looping(1.2f, (clip, it) => clip.Rotate(it, -14, -4, Ease.Swell));
    }
}
