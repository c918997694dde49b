namespace Pellowick.Tools;

/// <summary>The gestures of the boost-card screen.</summary>
public static class CardPlay
{
    /// <summary>Holds a card of the deck until it lifts, carries it over the target and lets go.</summary>
    public static void DropCard(this Driver game, int card, Target target) =>
        game.Release(game.CarryCard(card, target));

    /// <summary>Like <see cref="DropCard"/>, but keeps hold of it. Returns where the pointer is.</summary>
    public static Vector2 CarryCard(this Driver game, int card, Target target)
    {
        game.Press(game.Aim($"Deck/Card{card}"));
        game.Wait(AdsCard.holdThreshold + 0.2f);
        var pointer = game.PointOf(target);
        game.MoveTo(pointer);
        return pointer;
    }

    /// <summary>Opens the screen, plays a card on an empty slot, and waits until the screen has closed.</summary>
    public static void PlayCard(this Driver game, int card, int slot = 0)
    {
        game.Tap("BoostCardsButton");
        game.DropCard(card, $"Slot{slot}/Area");
        game.WaitUntilGone("BoostCards");
    }
}
