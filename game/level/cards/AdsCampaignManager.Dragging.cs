/*
 * Carries a boost card from the deck to the TV and decides what letting go of it does.
 * StartDraggingCard hides the deck card and shows DragObject in its place, Update moves that copy
 * each frame, and on release TryUseCard plays the card, puts it in a slot, asks about a swap or
 * sends it back. These ways all end in FinishDrag, which resets the copy but keeps
 * selectedCardNum, because the card's effect reads it afterwards.
 */
namespace Pellowick.Game;

public sealed partial class AdsCampaignManager
{
    private const float LiftSeconds = 0.1f;
    private const float UsePhaseSeconds = 2 / 3f;
    private const float ShowOffScale = 1.4f;
    private const float SettleRate = 20;

    private Vector2 dragStartPos;
    private float lerpTime;
    private SceneObject? originalCardGO;
    private bool isUsingCard;

    /// <summary>The copy that follows the pointer. Its object has a <see cref="CanvasGroup"/>.</summary>
    public required AdsCard DragObject { get; init; }
    public bool isDraggingCard { get; private set; }
    public int selectedCardNum { get; private set; }
    public int selectedSlot { get; private set; }

    private bool isLerpingUp => lerpTime < 1;
    private bool HoldsPassiveCard => Row(selectedCardNum).effect == AdsCampaignData.Effect.Passive;
    private bool IsPointerOverTv => _Tv.CoversScreenPoint(Input.PointerPosition);

    /// <summary>A mouse hides nothing, so the card rides right under the pointer, and lands where it points.</summary>
    public static bool IsPointerOverSlot(CardSlot slot) => slot.Area.CoversScreenPoint(Input.PointerPosition);

    public void StartDraggingCard(AdsCard originalCard, int cardNum)
    {
        // The copy stays active while a card flies off or a swap is being confirmed, so this
        // refuses a second drag then too.
        if (DragObject.Object.Active)
            return;
        (originalCardGO, selectedCardNum) = (originalCard.Object, cardNum);
        (isDraggingCard, lerpTime) = (true, 0);
        DragObject.Object.Position = dragStartPos = originalCardGO.Position;
        DragObject.Setup(cardNum);
        DragObject.Object.Show();
        deckScrollRect.Enabled = false;
        originalCardGO.Hide();
    }

    public void UpdateSlotHoverHighlight()
    {
        foreach (var slot in Slots)
            slot.Outline.Active = HoldsPassiveCard && IsPointerOverSlot(slot);
        TvOutline.Active = !HoldsPassiveCard && IsPointerOverTv;
    }

    public void TryUseCard()
    {
        // Minus one when the pointer is over no slot. The slot matters only for passive cards; the
        // others just need the TV.
        var slot = Slots.ToList().FindIndex(IsPointerOverSlot);
        if (!HoldsPassiveCard && IsPointerOverTv)
            StartRoutine(AnimateCardUse(UseCardEffect));
        else if (!HoldsPassiveCard || slot < 0)
            ReturnToDeck();
        else if (CardIn(slot) == NoCard)
            PlaceIn(slot);
        else
            PopSwapConfirmation(slot);
    }

    public void PopSwapConfirmation(int slot)
    {
        (selectedSlot, isDraggingCard) = (slot, false);
        // Dragging has stopped, so the copy waits where it was dropped until ConfirmSlotSwap or
        // CancelSwap; selectedSlot remembers the target.
        oldCard.Setup(CardIn(slot));
        newCard.Setup(selectedCardNum);
        confirmationPopUp.Show();
    }

    /// <summary>The card that was in the slot is gone for good.</summary>
    public void ConfirmSlotSwap()
    {
        confirmationPopUp.Hide();
        PlaceIn(selectedSlot);
    }

    public void CancelSwap()
    {
        confirmationPopUp.Hide();
        ReturnToDeck();
    }

    public void FinishDrag()
    {
        // The use animation leaves the shared copy enlarged and transparent, so both are put back
        // here.
        DragObject.Scaled(1).Hidden().Object.Require<CanvasGroup>().Alpha = 1;
        isDraggingCard = false;
        deckScrollRect.Enabled = true;
        HideOutlines();
    }

    /// <summary>The card rises to the middle of the screen and flies off. Only then does anything change.</summary>
    public IEnumerable<Wait> AnimateCardUse(Action onComplete)
    {
        AudioManager.instance?.PlaySFX("ads campaign card");
        (isDraggingCard, isUsingCard) = (false, true);
        var card = DragObject.Object;
        var fade = card.Require<CanvasGroup>();
        var startScale = card.Scale.X;
        yield return Wait.For(
            Fly(Screen.Center, share => card.Scaled(float.Lerp(startScale, ShowOffScale, share)))
        );
        yield return Wait.For(
            Fly(Screen.Center + new Vector2(0, 1.5f * Screen.Height), share => fade.Alpha = 1 - share)
        );
        FinishDrag();
        onComplete();
        Close();
    }

    protected override void Update()
    {
        if (!isDraggingCard)
            return;
        if (isLerpingUp)
        {
            // With a frame of 0.02 seconds the lift advances by 0.2, so it takes about five
            // frames. It aims at the live pointer, so the copy does not jump when plain following
            // begins.
            lerpTime = Math.Min(1, lerpTime + Time.Delta / LiftSeconds);
            DragObject.Object.Position = Vector2.Lerp(dragStartPos, Input.PointerPosition, lerpTime);
        }
        else
        {
            DragObject.Object.Position = Input.PointerPosition;
            UpdateSlotHoverHighlight();
            SettleIntoSlot();
        }
        if (!Input.PointerHeld)
            TryUseCard();
    }

    /// <summary>Over a slot the card takes the slot's size, so that the slot's glow shows round it.</summary>
    private void SettleIntoSlot()
    {
        var card = DragObject.Object;
        var slot = HoldsPassiveCard ? Slots.FirstOrDefault(IsPointerOverSlot) : null;
        // A slot 90 wide and a card 120 wide want a scale of 0.75. A frame of 0.02 seconds closes
        // 0.4 of the gap, from 1 to 0.9; the cap at 1 keeps a long frame from overshooting.
        var wanted = slot is null ? 1 : slot.Area.Bounds.Size.X / card.Size.X;
        card.Scaled(float.Lerp(card.Scale.X, wanted, Math.Min(1, Time.Delta * SettleRate)));
    }

    private IEnumerable<Wait> Fly(Vector2 goal, Action<float> alongTheWay)
    {
        var start = DragObject.Object.Position;
        for (var time = 0f; time < 1; )
        {
            time = Math.Min(1, time + Time.Delta / UsePhaseSeconds);
            // Eases in and out: a time of 0.25 gives about 0.16, and 0.5 gives 0.5. Time is capped
            // at 1, so the last step ends at the goal.
            var share = time * time * (3 - 2 * time);
            DragObject.Object.Position = Vector2.Lerp(start, goal, share);
            alongTheWay(share);
            yield return Wait.Frame;
        }
    }

    // The slot and the deck change in one step, so no save in between can hold the card twice or not at all.
    private void PlaceIn(int slot) =>
        StartRoutine(
            AnimateCardUse(() =>
            {
                // The old number must be read before the slot is overwritten, or its boost would
                // stay in force.
                if (CardIn(slot) != NoCard)
                    RemovePassiveCardEffect(CardIn(slot));
                // CardIn returns a reference, so this writes into the save data itself, ahead of
                // the save that UseCardEffect makes.
                CardIn(slot) = selectedCardNum;
                UseCardEffect();
                ReplaceSlotCard(slot);
            })
        );

    private void ReturnToDeck()
    {
        // LoadDeck destroys the deck's objects, so the remembered card may be gone by now.
        originalCardGO?.Alive()?.Show();
        FinishDrag();
    }

    private void HideOutlines()
    {
        TvOutline.Hide();
        foreach (var slot in Slots)
            slot.Outline.Hide();
    }
}
