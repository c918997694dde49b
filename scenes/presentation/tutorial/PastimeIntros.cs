/*
 * Builds the two announcements from one layout, which differ in colour, pictures, texts and the
 * tutorial step they lead to. The button closes the popup and then starts that step. Each call
 * makes a new popup and returns its object to the caller.
 */
namespace Pellowick.Scenes;

/// <summary>The pop-ups that announce fishing and bug catching.</summary>
public static class PastimeIntros
{
    public static SceneObject Fishing(MainStage stage) =>
        Build(
            stage,
            "Fishing",
            Palette.Teal,
            ["fish/minnow", "fish/rainbow-trout", "fish/striped-perch"],
            tutorial => tutorial.ZoomOntoFishingButton()
        );

    public static SceneObject Bugs(MainStage stage) =>
        Build(
            stage,
            "Bugs",
            Palette.Leaf,
            ["bugs/bumblebee", "bugs/clover-swallowtail", "bugs/ladybird"],
            tutorial => tutorial.ZoomOntoBugButton()
        );

    /// <summary>
    /// Needs at least three pictures: the first two stand small at the sides and the third large in
    /// the middle.
    /// </summary>
    private static SceneObject Build(
        MainStage stage,
        string pastime,
        Color color,
        string[] pictures,
        Action<TutorialManager> pointTheWay
    )
    {
        // The name also forms the text ids, so "Fishing" reads "fishing.intro.title", ".body" and
        // ".go".
        var texts = $"{pastime.ToLowerInvariant()}.intro";
        var popup = new Popup(
            stage.PopUps,
            $"{pastime}Intro",
            StringT.Of($"{texts}.title"),
            900,
            1080,
            color
        ).Celebrating();
        popup.Card.Picture(SpecimenCard.CommonGlow, 480).At(0, 210);
        popup.Card.Picture(pictures[0], 200).At(-280, 320).Rotated(14).Bobbing(14, 1.9f);
        popup.Card.Picture(pictures[1], 200).At(280, 110).Rotated(-14).Bobbing(14, 2.3f);
        popup.Card.Picture(pictures[2], 350).At(0, 200).Bobbing();
        popup.Card.Text(StringT.Of($"{texts}.body"), 44, 760, 220).At(0, -170);
        popup
            .Card.TextButton($"Show{pastime}", StringT.Of($"{texts}.go"), 480, 130)
            .At(0, -400)
            .Does(() =>
            {
                popup.Close();
                // The manager is looked up at the tap, so it need not exist when the popup is
                // built.
                pointTheWay(TutorialManager.Current);
            });
        return popup.Object;
    }
}
