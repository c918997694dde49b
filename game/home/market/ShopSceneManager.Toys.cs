/*
 * Draws a toy before the knob is turned, then sells and reveals it. SetupToy loads the city's set
 * and RandomizeToy picks toyID. SpawnToyCapsuleUI checks the turn and calls DropCapsule, which
 * records the toy, takes the ticket and starts the animation that ends in ShowToyDescriptionBox.
 * CloseToyDescriptionBox draws the next toy. Between the drop and that close ableToBuyToy is
 * false, which blocks both another turn and closing the machine.
 */
namespace Pellowick.Game;

// The toy machine: one ticket a turn of the knob, and every toy of the city's set as likely as the next.
public sealed partial class ShopSceneManager
{
    /// <summary>The machine in the market, to be tapped.</summary>
    public required SceneObject gachaponToy { get; init; }
    public required SceneObject gachaponToyUI { get; init; }

    /// <summary>Holds the drop and the reveal.</summary>
    public required SceneObject gachaponToyFlowObject { get; init; }
    public required GachaponPopUp gachaponPopUp { get; init; }
    public required SceneObject knobInputObjectArrow { get; init; }
    public required IReadOnlyList<SceneObject> toyCapsuleList { get; init; }
    /// <summary>
    /// Matched by position with toyCapsuleList: entry 2 is the home of capsule 2.
    /// </summary>
    public required IReadOnlyList<Vector2> toyCapsulePosition { get; init; }

    /// <summary>Its animation drops the capsule and ends in <see cref="ShowToyDescriptionBox"/>.</summary>
    public required SceneObject toyStartSequence { get; init; }
    public required SceneObject toyUICanvas { get; init; }
    public required SceneObject toyCapsuleUI { get; init; }
    public required SceneObject toyGlowObject { get; init; }
    public required SceneObject toyDescriptionObject { get; init; }

    public required Image toyIcon { get; init; }
    public required Label toyTitleTMP { get; init; }
    public required Label toyRarityTMP { get; init; }
    public required Label toyDescriptionTMP { get; init; }
    public required SceneObject toyNewText { get; init; }

    public required Image capsuleTop { get; init; }
    public required Image capsuleUIMove { get; init; }
    public required Image capsuleUIToCenter { get; init; }
    public required Image toyGlowCircle { get; init; }
    public required Graphic toyGlowLine { get; init; }

    /// <summary>The common and the legendary top, then the common and the legendary capsule.</summary>
    public required IReadOnlyList<Sprite> capsuleSprite { get; init; }

    /// <summary>The common circle, then the legendary one.</summary>
    public required IReadOnlyList<Sprite> glowSprite { get; init; }

    /// <summary>Common, then legendary. The rays are drawn, as a picture that large is slow to turn.</summary>
    public required IReadOnlyList<Color> GlowLineColors { get; init; }

    public ToyGachaponData.Data? toyData { get; private set; }

    /// <summary>The toy that the next turn brings; -1 for none.</summary>
    public int toyID { get; private set; } = -1;
    public bool gachaponToyToggle { get; private set; }
    public bool gachaponToyFlow { get; private set; }
    public bool ableToBuyToy { get; private set; } = true;

    public void OpenGachaponToyToggle() =>
        Toggle(nameof(OpenGachaponToyToggle), gachaponToyToggle, OpenGachaponToyUI, CloseGachaponToyUI);

    public void OpenGachaponToyUI()
    {
        SetupToy();
        ResetCapsuleToyPosition();
        ShowToyMachine(true);
        TurnOffMenuUI(showCarrot: false, showBlindboxTicket: true);
    }

    /// <summary>Does nothing while a capsule drops: only closing its reveal frees the knob again.</summary>
    public void CloseGachaponToyUI()
    {
        if (!ableToBuyToy)
            return;
        toyID = -1;
        ShowToyMachine(false);
        TurnOnMenuUI();
    }

    public void SetupToy()
    {
        toyData = Hub.gameData.toyGachaponData.data[city];
        SaveManager.GetGachaponSave(city);
        SaveManager.SaveGame(true);
        RandomizeToy();
    }

    public void RandomizeToy()
    {
        // Until SetupToy has run there is no set to draw from, and the call does nothing.
        if (toyData is not { characters: var toys })
            return;
        // An empty set leaves toyID as it was. Both close methods reset it to -1 beforehand, and
        // that is what makes SpawnToyCapsuleUI refuse the turn without taking a ticket.
        if (toys.Count == 0)
        {
            HideAllCapsuleToyPosition();
            Log.Info("machine out of toy!");
            return;
        }
        ShowAllCapsuleToyPosition();
        // The index in the city's set is also the number that AddToy records in the save, so
        // reordering a set would change which toys the recorded numbers mean.
        toyID = Rng.Range(0, toys.Count);
        Log.Info($"selected toyID: {toyID}, rarity: {toys[toyID].rarity}, name: {toys[toyID]._name.Get()}");
    }

    /// <summary>A turn of the knob.</summary>
    public void SpawnToyCapsuleUI()
    {
        if (!ableToBuyToy || !Allows(purchaseDebounce, nameof(SpawnToyCapsuleUI)))
            return;
        if (Record.blindboxTicket <= 0)
            Log.Info("not enough blindbox ticket");
        else if (toyID == -1)
            Log.Info("didnt deduct, machine out of toy");
        else
            DropCapsule();
    }

    /// <summary>
    /// Fills in the reveal and records the toy that was drawn earlier. It takes no ticket;
    /// DropCapsule does that right after.
    /// </summary>
    public void PurchaseToy()
    {
        // A toyID of -1 finds no toy, so nothing is shown or recorded.
        if (toyData?.characters.ElementAtOrDefault(toyID) is not { } toy)
            return;
        var legendary = toy.rarity == ToyGachaponData.Data.Character.Rarity.Legendary;
        toyRarityTMP.Localize(legendary ? StringT.Of("rarity.legendary") : StringT.Of("rarity.common"));
        toyTitleTMP.Localize(toy._name);
        toyDescriptionTMP.Localize(toy._description);
        toyIcon.Sprite = toy._characterIcon;
        capsuleTop.Sprite = capsuleSprite[legendary ? 1 : 0];
        // The list holds tops at 0 and 1 and capsules at 2 and 3, so a legendary toy uses 1 and 3
        // and a common one 0 and 2.
        capsuleUIMove.Sprite = capsuleUIToCenter.Sprite = capsuleSprite[legendary ? 3 : 2];
        toyGlowCircle.Sprite = glowSprite[legendary ? 1 : 0];
        toyGlowLine.Color = GlowLineColors[legendary ? 1 : 0];

        // Asked before AddToy, since afterwards the toy would count as collected and the mark
        // would not show. A repeat is not recorded again but still costs its ticket.
        toyNewText.Active = !SaveManager.ValidateToy(city, toyID);
        if (toyNewText.Active)
            SaveManager.AddToy(city, toyID);
        SaveManager.SaveGame(true);
    }

    public void ShowToyDescriptionBox() => toyCapsuleUI.Active = toyUICanvas.Active = true;

    public void CloseToyDescriptionBox()
    {
        toyUICanvas.Hide();
        knobInputObjectArrow.Show();
        // Cleared before the draw, so that an empty set leaves no toy behind. The knob is freed
        // last, when the next toy and the capsules are in place.
        toyID = -1;
        RandomizeToy();
        ResetCapsuleToyPosition();
        ableToBuyToy = true;
    }

    public void ResetCapsuleToyPosition()
    {
        foreach (var (capsule, home) in toyCapsuleList.Zip(toyCapsulePosition))
            capsule.At(home);
    }

    public void HideAllCapsuleToyPosition() => ShowCapsules(false);

    public void ShowAllCapsuleToyPosition() => ShowCapsules(true);

    private void ShowCapsules(bool shown)
    {
        foreach (var capsule in toyCapsuleList)
            capsule.Active = shown;
    }

    /// <summary>
    /// Sets both objects and both flags from one value, so the toggle cannot disagree with what is
    /// on screen.
    /// </summary>
    private void ShowToyMachine(bool shown) =>
        gachaponToyFlowObject.Active = gachaponToyUI.Active = gachaponToyFlow = gachaponToyToggle = shown;

    /// <summary>
    /// Expects the caller to have checked that there is a ticket and a drawn toy; it checks neither
    /// itself.
    /// </summary>
    private void DropCapsule()
    {
        // PurchaseToy calls SaveGame before the ticket is taken, so this scope spans both steps to
        // keep the toy and its payment together.
        using (SaveManager.Together())
        {
            PurchaseToy();
            Hub.OnRemoveBlindBox(1);
        }
        UpdateCounters();
        gachaponPopUp.UpdateQty();
        ableToBuyToy = false;
        // Puts away what the last reveal left on, before the new sequence starts.
        toyDescriptionObject.Active = toyGlowObject.Active = toyCapsuleUI.Active = false;
        toyUICanvas.Active = knobInputObjectArrow.Active = false;
        toyStartSequence.Show();
    }
}
