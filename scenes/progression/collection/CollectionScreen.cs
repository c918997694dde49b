/*
 * Builds the list of keepsakes that can be bought and levelled up, one row for each entry of the
 * content table. Build reads the table once and gives the view costs, descriptions and rows; Row
 * lays out the locked, buyable and maxed looks on top of each other for the view to choose from. A
 * tap on a row's button returns to the view with the row's index.
 */
namespace Pellowick.Scenes;

/// <summary>The nine permanent upgrades.</summary>
public static class CollectionScreen
{
    /// <summary>The words of a row end well before its button, where the lesson's pulsing ring reaches.</summary>
    private const float TextWidth = 380;

    /// <summary>Puts the left edge of the words just beside the picture.</summary>
    private const float TextX = -225 + TextWidth / 2;

    public static CollectionView Build(MainStage stage)
    {
        stage.Bottom.collectionTab.OnTap(hub => hub.OpenCollectionToggle());
        var popup = new Popup(stage.PopUps, "Collection", StringT.Of("collection.title"), 1000, 1560);
        popup.Card.At(0, -70);
        popup.DismissedBy(hub => hub.CloseCollection());
        popup.Card.Text(StringT.Of("collection.note"), 34, 880).Quiet().At(0, 676);

        var list = popup.Card.ScrollList("Keepsakes", 960, 1380).At(0, -54).Content;
        // The three lists below come from this one table in the same order, so one index means the
        // same keepsake in all of them. Filtering or sorting just one would pair a row with
        // another's cost.
        var keepsakes = ContentJson.Table<CollectionTable>().data;
        return popup.Object.Add(
            new CollectionView
            {
                animator = popup.Animator,
                baseCostList = [.. keepsakes.Select(keepsake => keepsake.baseCost)],
                descriptionUIText = [.. keepsakes.Select(keepsake => keepsake.description)],
                collectionGroupList = [.. keepsakes.Select((keepsake, index) => Row(list, keepsake, index))],
            }
        );
    }

    private static CollectionGroupView Row(SceneObject list, CollectionTable.Keepsake keepsake, int index)
    {
        var row = list.Panel($"Keepsake{index}", 910, 226, Color.White).Object;
        var doily = row.Picture("collection/doily", 200).At(-340, 0);
        var icon = doily.Object.Picture(keepsake.icon.Name, 156);

        // These two lines take the very places of the title and the description, so only one of
        // the pairs should be visible at a time. Centred on -35 and 380 wide, the words run from
        // -225 to 155, and the button begins at 328 - 108 = 220.
        var locked = row.Child("Locked");
        locked.Text(StringT.Of("collection.locked"), 40, TextWidth).Quiet().Left().At(TextX, 66);
        locked
            .Text("", 30, TextWidth, 84)
            .Quiet()
            .Left()
            .At(TextX, -2)
            .Localize(StringT.Of("collection.locked-hint"), keepsake.baseCost);

        // Shares the button's place at 328, so it has to stay hidden for as long as the button is
        // shown.
        var maxed = row.Pill("Maxed", 210, 90, Palette.Gold).At(328, 0).Hidden().Object;
        maxed.Text(StringT.Of("collection.maxed"), 38, 180);
        var buy = row.TextButton("Buy", "", 216, 124, icon: "ui/gold-carrot")
            .At(328, 0)
            .OnTap(hub => hub.sceneRef.collectionView.OnButtonPressed(index));
        // The padlock needs no call from the view: it follows the button's own signal, and shows
        // when the button stops being interactable.
        var padlock = buy.Face.Picture("ui/lock", 64).Hidden().Object;
        buy.Button.InteractableChanged.Bind(canBuy => padlock.Active = !canBuy);

        // Only the icon jumps, while the doily under it stays still. Scale ends at 1 and rotation
        // at 0, so the clip leaves the icon as it was and can be played again.
        var unlock = new Clip(0.6f)
            .AtStart(() => AudioManager.instance?.PlaySFX("CashRegister"))
            .Scale(icon.Object, 1.5f, 1, Ease.Spring)
            .Rotate(icon.Object, 18, 0, Ease.Spring);
        return row.Add(
            new CollectionGroupView
            {
                animator = row.Add(new Animator().State("Unlock", unlock)),
                baseImage = doily,
                iconImage = icon,
                titleTMP = row.Text(keepsake.title, 40, TextWidth).Left().At(TextX, 66),
                descriptionTMP = row.Text("", 30, TextWidth, 84).Quiet().Left().At(TextX, -2),
                LevelBar = row.Bar("Level", TextWidth, 38, Palette.Gold).At(TextX, -72).Fill,
                lockObject = locked,
                MaxedTag = maxed,
                button = buy,
                costTMP = buy.Caption!,
                carrotIconImage = buy.Icon!.Object,
            }
        );
    }
}
