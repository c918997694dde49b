/*
 * Sets the voucher machine beside the lane and builds the pop-up through which vouchers are
 * traded. The pop-up's card holds hidden pages for the menu, for having no voucher, and for
 * choosing and confirming one. Build hands them to a VoucherMachineController, and the buttons
 * only call that controller, so moving between pages is its work.
 */
namespace Pellowick.Scenes;

/// <summary>The voucher machine beside the lane, and its screens.</summary>
public static class VoucherMachine
{
    private const float ButtonLine = -300;

    /// <summary>
    /// Looked up at each use, because the buttons are wired before Build adds the controller at its
    /// end. Taking the value once at the top of Build would be too early.
    /// </summary>
    private static VoucherMachineController Machine => VoucherMachineController.Current;

    public static void Build(SceneObject lane, SceneObject screen)
    {
        lane.Planted("garden/voucher-machine")
            .At(2.6f, 1.35f)
            .Pressable("VoucherMachine")
            .DoesInWorld(() => Machine.OpenVoucherMachine())
            .Object.Plate(StringT.Of("garden.vouchers"), 200, Palette.Leaf, y: -26);

        var popup = new Popup(
            screen,
            "Vouchers",
            StringT.Of("garden.vouchers.title"),
            860,
            860,
            Palette.Plum
        );
        popup.LeftBy(() => Machine.CloseVoucherMachine());

        var menu = Page(popup.Card, "Menu", "about");
        menu.Picture("garden/voucher-machine", 380).At(0, 150);
        menu.TextButton("InsertVoucher", Words("insert"), 520)
            .At(0, ButtonLine)
            .Does(() => Machine.OpenVoucherTab());

        var none = Page(popup.Card, "NoVoucher", "none");
        none.Picture("items/lucky-voucher", 300).At(0, 150).Alpha = 0.35f;
        BackButton(none, () => Machine.SetupTab());

        // Choosing and confirming lie inside this parent, which is hidden like they are, so a page
        // of the two is seen only when both it and the parent are shown.
        var selection = popup.Card.Child("Selection").Hidden();
        var choosing = Page(selection, "Choosing", "choose");
        BackButton(choosing, () => Machine.SetupTab());

        var confirming = Page(selection, "Confirming", "confirm");
        // Moved aside to make room for the trade button: two buttons 340 wide at -190 and 190
        // leave a gap of 40 between them.
        BackButton(confirming, () => Machine.OpenVoucherTab()).At(-190, ButtonLine);
        var trade = confirming
            .TextButton("Trade", Words("trade"), 340)
            .At(190, ButtonLine)
            .Does(() => Machine.ConfirmTrade());
        // The condition reads the selected voucher when it is checked, so it follows the player's
        // choice.
        trade.GreyUnless(() => SaveManager.GetItem(Machine.selectedVoucherNum));

        lane.Add(
            new VoucherMachineController
            {
                trades = ContentJson.Table<VoucherTable>().trades,
                voucherObj = popup.Object,
                itemObj = Entry,
                contentTrfm = choosing.Row("Held", 24).At(0, 140),
                mainMenuScreen = menu,
                noVoucherAvailableScreen = none,
                voucherSelectionScreen = selection,
                choosingVoucherScreen = choosing,
                voucherConfirmationScreen = confirming,
                voucherConfirmationImg = confirming.Picture(null, 320).At(0, 150),
            }
        );
    }

    private static StringT Words(string id) => StringT.Of($"garden.vouchers.{id}");

    private static SceneObject Page(SceneObject card, string name, string words)
    {
        var page = card.Child(name).Hidden();
        page.Text(Words(words), 40, 720, 130).Quiet().At(0, -135);
        return page;
    }

    private static KitButton BackButton(SceneObject page, Action back) =>
        page.TextButton("Back", Words("back"), 340, color: Palette.Paper).At(0, ButtonLine).Does(back);

    private static VoucherPrefab Entry()
    {
        // Build passes this method itself as itemObj, not a finished cell, and each call makes a
        // separate cell without a parent. The button comes before the entry because the entry's
        // picture and labels lie on its face.
        var cell = new SceneObject("Voucher").Sized(340, 360);
        var button = cell.BlankButton("Choose", 340, 360, Palette.Paper);
        var entry = new VoucherPrefab
        {
            icon = button.Face.Picture(null, 220).At(0, 40),
            nameTMP = button.Face.Text("", 36, 300, 90).At(0, -110),
            qtyTMP = button.Face.Pill("Count", 84, 68).At(116, 126).Object.Text("", 40, 68),
        };
        button.Does(entry.SelectVoucher);
        return cell.Add(entry);
    }
}
