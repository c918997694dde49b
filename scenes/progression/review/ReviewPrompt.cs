/*
 * Builds a hidden card in which Pello asks for a review, and returns the GoogleInAppReview that
 * handles the answer. The view is created before the buttons, which bind its methods, and is added
 * to the prompt's root at the end.
 */
namespace Pellowick.Scenes;

/// <summary>Pello's request for a review.</summary>
public static class ReviewPrompt
{
    public static GoogleInAppReview Build(MainStage stage)
    {
        var root = stage.Prompts.Child("ReviewPrompt").Hidden();
        root.Backdrop();
        var card = root.Card("Card", 860, 820).Object;
        Cast.BuildOnCanvas(card, "pello", 300).Object.At(0, 200);
        // Five stars from -2 to 2 are centred on the card, from x -240 to 240. At 112 wide and 120
        // apart they leave gaps of 8.
        for (var star = -2; star <= 2; star++)
            card.Picture("ui/star", 112).At(star * 120, 116);
        card.Text(StringT.Of("review.title"), 56, 760).At(0, -6);
        card.Text(StringT.Of("review.text"), 38, 740, 130).Quiet().At(0, -116);

        var view = new GoogleInAppReview
        {
            _gameObject = root,
            _rectTransform = card,
            _canvasGroup = root.Add(new CanvasGroup()),
            NoPageText = StringT.Of("review.no-page"),
        };
        card.TextButton("DeclineReview", StringT.Of("review.no"), 360, 130, Palette.Paper)
            .At(-195, -282)
            .Does(view.CloseInAppReviewPopUp);
        card.TextButton("AcceptReview", StringT.Of("review.yes"), 360, 130)
            .At(195, -282)
            .Does(view.RequestReview);
        return root.Add(view);
    }
}
