/*
 * Tours the garden in three stages after stocking a home: vouchers and a furniture order, then
 * decorating, then the puzzles. Walk starts the one game that the stages share. Each stage begins
 * on the screen where the one before it ended, so their order matters and a window left open would
 * block the next.
 */
namespace Pellowick.Tools;

internal sealed class GardenTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Reach(2);
            save.itemSaves = [new(0, 2), new(1)];
            // Gives numbers 0 to 59 with a second value that cycles through 1, 2 and 3: number 4
            // gets 1 + 4 % 3 = 2.
            save.furniture =
            [
                .. Enumerable.Range(0, 60).Select(number => new SaveManager.Item(number, 1 + number % 3)),
            ];
        });
        Game.Travel("HomeTab");
        Shot("door");
        Game.Tap("GardenButton");
        Shot("lane", 1);
        Deliveries();
        Decorating();
        Puzzles();
    }

    private void Deliveries()
    {
        Game.Tap("VoucherMachine");
        Shot("voucher-machine");
        Game.Tap("InsertVoucher");
        Shot("vouchers");
        Game.Tap("Voucher/Choose");
        Shot("voucher-trade");
        Game.Tap("CloseVouchers");

        Game.Tap("CouponBoard");
        Shot("coupons");
        Game.Tap("Order rare");
        // The waits add up: this picture comes 3.4 seconds after the order and the next 1.8 later,
        // at about 5.2.
        Shot("truck", 3.4f);
        Shot("delivered", 1.8f);
        Game.Tap("TakeFurniture");
        Game.Wait(0.5f);
    }

    private void Decorating()
    {
        Game.Tap("DecorateButton");
        Game.Wait(1);
        // Piece0 occurs under both table and general, so a piece is only found once its kind has
        // been tapped.
        foreach (
            var (kind, piece, place) in new (string, int, Vector2)[]
            {
                ("general", 1, new(-2.56f, 2.56f)),
                ("seats", 4, new(0.64f, 2.56f)),
                ("plant", 3, new(3.2f, 2.56f)),
                ("table", 0, new(0.64f, 0.64f)),
                ("general", 0, new(-2.56f, -1.92f)),
                ("seats", 3, new(1.92f, 0.64f)),
            }
        )
        {
            Game.Wait(0.4f);
            Game.TapOver($"Kind {kind}");
            Game.Furnish($"Piece{piece}", place);
        }
        Game.Tap("reading-armchair");
        Game.Tap("Rotate");
        Game.Tap("Kind seats");
        Shot("catalogue", 1.6f);
        Game.Tap("Piece7");
        Shot("description");
        Game.Tap("CloseItemDescription");
        Game.Tap("CloseCatalogue");
    }

    private void Puzzles()
    {
        Game.Tap("GardenDown");
        Shot("puzzles", 1);
        Game.Tap("BakingTable");
        Game.Drag("PairDough", "Slot11");
        Game.Drag("SingleDough", "Slot31");
        Shot("tray");
        Game.Drag("SingleDough", "Slot32");
        Game.Tap("Bake");
        Shot("baked", 1.2f);
        Game.Tap("CloseTray");

        Game.ScrollTo("Bell0");
        foreach (var bell in new[] { 0, 1, 2, 0 })
            Game.Tap($"Bell{bell}");
        Game.ScrollTo("PondLeft");
        // The answer is read from the pond itself, so these taps follow the puzzle if its sequence
        // changes.
        foreach (var side in Game.Find("Pond").Require<SequenceSystem>().correctSequence)
            Game.Tap($"Pond{side}");
        Shot("solved", 1.5f);
    }
}
