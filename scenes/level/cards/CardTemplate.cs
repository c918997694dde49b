namespace Pellowick.Scenes;

/// <summary>The look of a boost card, wherever one is shown.</summary>
public static class CardTemplate
{
    public static readonly Vector2 Size = new(300, 400);

    public static AdsCard Build()
    {
        var card = new SceneObject("Card").Sized(Size);
        var bottom = card.Picture(null, Size.X, 170).At(0, -115);
        var picture = card.Picture(null, 260, 200).At(0, 80);
        return card.Add(
            new AdsCard
            {
                cardBtmIMG = bottom,
                spriteImg = picture,
                cardTopIMG = card.Picture(null, Size.X, 250).At(0, 75),
                descriptionTMP = card.Text("", 30, 250, 126).At(0, -116),
                effectIMG = card.Picture(null, 76).At(-116, 166),
            }
        );
    }

    /// <summary>A card that is only to be looked at, and lets taps through.</summary>
    public static AdsCard Exhibit(this SceneObject parent, string name)
    {
        var card = Build().Named(name);
        card.Object.Add(new CanvasGroup { BlocksInput = false });
        parent.Adopt(card.Object);
        return card;
    }
}
