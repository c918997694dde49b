/*
 * Spends one stocked save at the market on an offer, a parcel from the van and a turn of the toy
 * machine. The parcel is delivered and cut open before it is taken, so those steps must keep their
 * order.
 */
namespace Pellowick.Tools;

internal sealed class MarketTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Reach(2);
            (save.goldCarrot, save.blindboxTicket) = (120, 3);
        });
        Game.Travel("HomeTab");
        Game.Travel("OskelTab");
        Shot("square");
        Game.Tap("ChooseOffer1");
        Shot("offer");
        Game.Tap("BuyOffer");

        Game.Tap("Van");
        Shot("van", 1.2f);
        Game.Tap("BuyFromVan");
        Shot("delivery", 2.8f);
        Game.Tap("WaitingParcel");
        Shot("parcel", 1);
        Game.CutParcelOpen();
        Shot("unwrapped", 2);
        Game.Tap("TakeParcel");

        Game.Wait(0.5f);
        Game.Tap("ToyMachine");
        Shot("toy-machine");
        Game.Tap("Knob");
        Shot("toy", 4.2f);
    }
}
