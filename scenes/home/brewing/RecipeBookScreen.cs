/*
 * Builds the recipe book and its sliding animation. The page's labels, pictures and arrows go to a
 * RecipeBook component, which sits on an outer holder together with the animator, while the
 * overlay inside the holder is what gets hidden. The close button, the dimmed backdrop and the
 * back action all lead to RecipeBtn, the method that the brewing screen also uses to open the
 * book.
 */
namespace Pellowick.Scenes;

/// <summary>The recipe book, which slides in over the brewing screen.</summary>
public static class RecipeBookScreen
{
    public static RecipeBook Build(SceneObject screen)
    {
        // Stays active while the book is shut, so the component and its animator can still respond
        // when the overlay is hidden.
        var holder = screen.Child("RecipeBook");
        var overlay = holder.Child("Overlay");
        var backdrop = overlay.Backdrop();
        var cover = overlay.Card("Cover", 940, 1300, Color.Hex("#438c52")).Object;
        var page = Page(cover);
        var (previous, next) = page.PageArrows(300, -510, size: 100);
        // Made before the recipe's picture and texts, which would cover it; that is why it is
        // brought to the front once they exist.
        var mark = page.Pill("IngredientMark", 260, 64, Palette.Gold).At(230, 130).Rotated(8).Object;
        mark.Text(StringT.Of("brewing.book.ingredient"), 34, 226);

        var book = holder.Add(
            new RecipeBook
            {
                animator = holder.Add(Slides(overlay, backdrop, cover)),
                recipeNameTMP = page.Text("", 64, 680).At(0, 510).Named("RecipeName"),
                recipeIMG = page.Picture(null, 280).At(0, 260),
                recipeDescriptionTMP = page.Text("", 40, 680, 140).Quiet().At(0, -10),
                ingredientRequiredTransform = page.Row("Ingredients", spacing: 24).At(0, -310),
                ingredientRequiredObj = InventoryCells.Required,
                pageNumTMP = page.Text("", 42, 300).At(0, -506).Named("PageNumber"),
                prvPage = previous.Object,
                nxtPage = next.Object,
                unknownSprite = Sprite.Get("home/unknown"),
                isBrewedIcon = mark,
            }
        );
        mark.BringToFront();
        previous.Does(book.PrvPage);
        next.Does(book.NextPage);
        cover.CloseButton("CloseRecipeBook").Does(book.RecipeBtn);
        backdrop.Object.Add(new Button()).Does(book.RecipeBtn);
        // RecipeBtn opens a shut book as well as closing an open one, so the back action must
        // check first or it would open the book.
        overlay.Add(
            new BackCatcher(() =>
            {
                if (book.open)
                    book.RecipeBtn();
            })
        );
        return book;
    }

    private static SceneObject Page(SceneObject cover)
    {
        var page = cover.Panel("Page", 830, 1220, radius: 30, lip: 12).At(22, 8).Object;
        // Seven rings from -495 to 495, 165 apart, set on the left edge of the page like a
        // binding.
        for (var ring = -3; ring <= 3; ring++)
            page.Pill("Ring", 84, 30, Palette.Gold).At(-420, ring * 165);
        // Sits at the same spot as the recipe's picture, which is added later and so lies on top
        // of it.
        page.Patch("Disc", 350, 350, Palette.Paper, Shape.Round).At(0, 260);
        page.Patch("Rule", 640, 6, Palette.Paper).At(0, -110);
        page.Text(StringT.Of("brewing.book.needs"), 40, 640).At(0, -168);
        return page;
    }

    private static Animator Slides(SceneObject overlay, Shape backdrop, SceneObject cover)
    {
        // Lets the whole overlay refuse input at once while the book slides out.
        var group = overlay.Add(new CanvasGroup());
        // One screen width to the left, where the cover is wholly out of view.
        var away = new Vector2(-Screen.Width, 0);
        // Enter shows the overlay and takes input again, since a former exit turned it off. Exit
        // refuses input from its first moment, so a second tap can't call RecipeBtn in the middle
        // of the slide, and then passes to Shut, which hides the overlay after the cover has left.
        return new Animator { DefaultState = "Shut" }
            .State("Shut", new Clip().Hide(overlay))
            .State(
                "RecipeBookEnter",
                new Clip(0.35f)
                    .Show(overlay)
                    .AtStart(() => group.Interactable = true)
                    .Move(cover, away, Vector2.Zero, Ease.OutCubic)
                    .Fade(backdrop, 0, Palette.Dim.A)
            )
            .State(
                "RecipeBookExit",
                new Clip(0.25f)
                    .AtStart(() => group.Interactable = false)
                    .Move(cover, Vector2.Zero, away, Ease.InQuad)
                    .Fade(backdrop, Palette.Dim.A, 0)
                    .Then("Shut")
            );
    }
}
